passed vec3 position;
flat passed vec3 normal;
#ifdef FINE
// Read at the centroid: beyond the edge of a thin triangle the colours would run wild and sparkle in the glow.
centroid
#endif
passed vec4 base;
#if defined(FINE) && (defined(LIT) || defined(GROUND))
#define SHADED_PER_PIXEL
centroid passed vec3 direct;
#elif defined(LIT)
#define HAZED_PER_VERTEX
#endif

#ifdef VERTEX
layout(location = 0) in vec3 corner;
layout(location = 1) in vec3 facing;
layout(location = 2) in vec4 paint;
layout(location = 3) in mat4 toWorld;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 emission;

void main()
{
    position = (toWorld * vec4(corner, 1.0)).xyz;
    gl_Position = toClip * vec4(position, 1.0);

    mat3 axes = mat3(toWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = normalize(axes * (facing / max(squaredScale, 1e-10)));

    vec3 color = paint.rgb * tint.rgb;
    vec3 glow = color * paint.a + emission.rgb * emission.a;

#if defined(LIT) || defined(GROUND)
    vec3 albedo = linear(color);
    float sunward = dot(normal, toSun);

    // Faces turned from the sun still differ by how far they are turned, so that shapes read in the shade.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.3 - 0.3 * normal.y * normal.y + 0.25 * sunward);
    vec3 sun = sunLight * max(sunward, 0.0);
#ifdef FINE
    vec3 sight = normalize(position - eye);
    float sheen = pow(max(dot(normal, normalize(toSun - sight)), 0.0), 14.0) * 0.035;
    base = vec4(albedo * ambient + linear(glow), max(peak(glow) - 0.9, 0.0));
    direct = (albedo + sheen) * sun;
#else
    base = vec4(tone(albedo * (ambient + sun) + linear(glow)), 0.0);
#endif
#else
    base = vec4(color + glow, tint.a);
#endif

#ifdef HAZED_PER_VERTEX
    base.rgb = mix(base.rgb, hazeColor(normalize(position - eye)), hazeAt(distance(position, eye)));
#endif

#ifdef DOME
    // A dome is shaded as the sphere it stands for, not as its facets.
    base.a *= mix(0.1, 1.0, pow(1.0 - abs(dot(normalize(axes * corner), normalize(position - eye))), 2.5));
#endif
}
#else
uniform sampler2DShadow shadowMap;

float sunShare()
{
#ifdef FINE
    vec3 at = (toSunClip * vec4(position + (normal * 1.8 + toSun * 1.2) * shadowTexel, 1.0)).xyz;
    float inside = shadowTexel > 0.0 ? 1.0 - smoothstep(0.88, 1.0, max(abs(at.x), max(abs(at.y), abs(at.z)))) : 0.0;
    at = at * 0.5 + 0.5;

    float texel = 1.0 / float(textureSize(shadowMap, 0).x);
    float lit = 0.0;
    for (int i = 0; i < 9; i++)
        lit += texture(shadowMap, at + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel, 0.0));

    float cloud = cloudCover(texture(noise, position.xz / 900.0 + time * vec2(0.003, 0.001)).r);
    return mix(1.0, lit / 9.0, inside) * (1.0 - 0.38 * cloud * step(0.01, clouds));
#else
    return 1.0;
#endif
}

#ifdef WATER
vec3 water(vec3 sight)
{
    vec2 slope = texture(noise, position.xz / vec2(61.0, 43.0) + time * vec2(0.012, 0.007)).gb - 0.5;
#ifdef FINE
    slope += texture(noise, position.zx / vec2(17.0, 29.0) - time * vec2(0.021, 0.013)).gb - 0.5;
#endif
    vec3 ripple = normalize(vec3(slope.x, 3.4, slope.y));
    vec3 mirrored = reflect(sight, ripple);
    float sun = sunShare();
    float grazing = pow(1.0 - max(dot(-sight, ripple), 0.0), 3.0);
    float glint = pow(max(dot(mirrored, toSun), 0.0), 90.0) * sun;
    vec3 body = tone(linear(base.rgb) * (skyLight + sunLight * max(dot(ripple, toSun), 0.0) * sun));
    return mix(body, skyColor(mirrored), 0.08 + 0.62 * grazing) + sunLight * glint * 0.6;
}
#endif

void main()
{
    float range = distance(position, eye);
    vec3 sight = (position - eye) / range;
    float haze = hazeAt(range);
    vec3 color = base.rgb;

#if defined(SHADED_PER_PIXEL)
    // Walls see less of the sky near their foot, which seats everything on the ground.
    float open = mix(smoothstep(-1.5, 2.2, abs(position.y)), 1.0, max(normal.y, 0.0));
    color = color * (0.35 + 0.65 * open) + direct * sunShare() * (0.7 + 0.3 * open);
#ifdef GROUND
    vec4 broad = texture(noise, position.xz / 173.0);
    vec4 close = texture(noise, position.zx / 23.0);
    color *= 1.0 + (broad.r - 0.5) * vec3(0.3, 0.28, 0.24) + (close.g - 0.5) * 0.1 + (close.a - 0.5) * 0.07;
#endif
    color = tone(color) + color / max(peak(color), 1e-4) * base.a;
#elif defined(WATER)
    color = water(sight);
#endif

#if defined(HAZED_PER_VERTEX)
    result = vec4(color, 1.0);
#elif defined(TRANSPARENT)
    result = vec4(mix(color, hazeColor(sight), haze), 1.0) * base.a;
#elif defined(ADDITIVE)
    result = vec4(color * base.a * (1.0 - haze), 0.0);
#elif defined(DOME)
    float bands = 1.0 + 0.15 * sin(position.y * 3.0 - time * 3.0);
    result = vec4(color * 1.15 * bands, 0.9) * base.a * (1.0 - haze);
#else
    result = vec4(mix(color, hazeColor(sight), haze), 1.0);
#endif
}
#endif
