passed vec2 at;

#ifdef VERTEX
void main()
{
    at = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D source;
uniform sampler2D glow;
uniform vec4 analog; // line jitter, vertical jump, shake, colour drift
uniform vec4 finish; // blocks, scanlines, vignette, seconds

float hash(vec2 seed)
{
    vec3 p = fract(seed.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

vec4 glitched()
{
    float tick = floor(finish.w * 24.0);
    float slip = hash(vec2(floor(at.y * 240.0), tick)) * 2.0 - 1.0;
    vec2 from = at;
    from.x += slip * step(1.0 - analog.x, abs(slip)) * analog.x * 0.02 + (hash(vec2(tick, 7.0)) - 0.5) * analog.z * 0.1;
    from.y = fract(from.y + analog.y * fract(finish.w * 3.0));

    float block = hash(floor(at * vec2(9.0 + mod(tick, 5.0), 28.0)) + tick * 17.0);
    float broken = step(1.0 - finish.x * 0.45, block);
    from += broken * (fract(block * vec2(91.0, 57.0)) - 0.5) * vec2(0.16, 0.03);

    vec2 drift = vec2(sin(at.y * 9.0 + finish.w * 40.0) * analog.w * 0.012 + broken * 0.01, 0.0);
    vec4 color = texture(source, from);
    color.r = texture(source, from + drift).r;
    color.b = texture(source, from - drift).b;
    return mix(color, color.gbra, broken * step(0.8, fract(block * 313.0)) * 0.7);
}

void main()
{
#ifdef GLITCH
    vec4 color = glitched();
#else
    vec4 color = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
#endif
#ifdef FINE
    // What one channel cannot hold spills into the others, so the heart of a fire burns white.
    vec3 over = max(color.rgb - 1.0, 0.0);
    vec3 halo = texture(glow, at).rgb * 0.3;
    color.rgb = min(color.rgb + (over.r + over.g + over.b) * 0.1, 1.0);
    color.rgb += (1.0 - color.rgb) * halo / (1.0 + halo * 0.5) + (hash(gl_FragCoord.xy) - 0.5) / 255.0;
#endif
    vec2 off = at - 0.5;
    float edge = dot(off, off) * 2.0;
    color.rgb *= (1.0 - finish.z * edge * sqrt(edge)) * (1.0 - finish.y * abs(fract(at.y * 240.0) * 2.0 - 1.0));
    result = vec4(clamp(color.rgb, 0.0, color.a), color.a);
}
#endif
