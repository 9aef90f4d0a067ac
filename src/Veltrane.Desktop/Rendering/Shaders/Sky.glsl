passed vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner();
    ray = viewForward + viewRight * corner.x + viewUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
void main()
{
    vec3 sight = normalize(ray);
    vec3 color = skyColor(sight);
    float high = smoothstep(0.01, 0.2, sight.y);
    float sunward = max(dot(sight, toSun), 0.0);

    vec2 overhead = sight.xz / (abs(sight.y) + 0.14) * 0.11 + time * vec2(0.0015, 0.0005);
    float density = texture(noise, overhead).r;
    float cover = cloudCover(density) * high;
#ifdef FINE
    float shade = clamp((texture(noise, overhead + toSun.xz * 0.012).r - density) * 5.0 + 0.3, 0.0, 1.0);
    color += sunLight * (pow(sunward, 60.0) * 0.25 + smoothstep(0.99975, 0.9999, sunward) * 2.0) * (1.0 - clouds) * high;
#else
    float shade = 0.3;
#endif
    vec3 cloud = mix(min(horizon * 0.8 + sunLight * 0.3, 1.0), mix(horizon, zenith, 0.35), shade);
    result = vec4(mix(color, cloud, cover * 0.85), 1.0);
}
#endif
