passed vec2 at;

#ifdef VERTEX
void main()
{
    at = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D source;

vec3 tap(vec2 offset)
{
    vec3 color = texture(source, at + offset / vec2(textureSize(source, 0))).rgb;
#ifdef BRIGHT
    color *= clamp(peak(color) - 1.0, 0.0, 2.0) / max(peak(color), 1e-4);
#endif
    return color;
}

void main()
{
    vec3 sum = tap(vec2(-1.0, -1.0)) + tap(vec2(1.0, -1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(1.0, 1.0));
    result = vec4((sum + tap(vec2(0.0)) * 2.0) / 6.0, 1.0);
}
#endif
