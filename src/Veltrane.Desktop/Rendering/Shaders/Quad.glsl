passed vec3 texel;
passed vec4 color;

#ifdef VERTEX
layout(location = 0) in vec3 start;
layout(location = 1) in vec3 startSpan;
layout(location = 2) in vec4 startColor;
layout(location = 3) in vec3 end;
layout(location = 4) in vec3 endSpan;
layout(location = 5) in vec4 endColor;
layout(location = 6) in vec2 look;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec3 position = mix(start, end, corner.y) + mix(startSpan, endSpan, corner.y) * (corner.x * 2.0 - 1.0);
    gl_Position = toClip * vec4(position, 1.0);
    texel = vec3(corner, look.x);

    vec4 paint = mix(startColor, endColor, corner.y);
    vec3 light = sqrt(skyLight + sunLight * (0.2 + 0.7 * toSun.y));
    if (look.x == SMOKE && look.y == 0.0)
        paint.rgb *= light / max(peak(light), 1.0);

    // Alpha is premultiplied, so a sprite that covers nothing simply adds its light.
    float haze = hazeAt(distance(position, eye));
    vec4 covering = vec4(mix(paint.rgb, horizon, haze), 1.0);
    color = mix(covering, vec4(paint.rgb * (1.0 - haze), 0.0), look.y) * min(paint.a, 1.0);
}
#else
uniform sampler2DArray sprites;

void main() { result = color * texture(sprites, texel); }
#endif
