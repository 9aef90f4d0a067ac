// Put in front of every shader. Light is summed in linear space and toned per fragment, so all targets hold display
// colours: edges resolve cleanly, and whatever is left above 1 is what glows.

layout(std140) uniform Frame
{
    mat4 toClip;
    mat4 toSunClip;
    vec3 eye;         float time;
    vec3 toSun;       float shadowTexel;
    vec3 sunLight;    float clouds;
    vec3 skyLight;    float hazeStart;
    vec3 groundLight; float hazeEnd;
    vec3 zenith;      float unused0;
    vec3 horizon;     float unused1;
    vec3 viewRight;   float unused2;
    vec3 viewUp;      float unused3;
    vec3 viewForward; float unused4;
};

uniform sampler2D noise;

#ifdef VERTEX
#define passed out

// One triangle that covers the screen.
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }
#else
#define passed in
out vec4 result;
#endif

vec3 linear(vec3 color) { return color * color; }

float peak(vec3 color) { return max(color.r, max(color.g, color.b)); }

// Mid tones pass as authored; highlights roll off towards white, and a little contrast and colour add bite.
vec3 tone(vec3 light)
{
    light = max(mix(vec3(dot(light, vec3(0.3, 0.59, 0.11))), light, 1.08), 0.0);
    vec3 over = max(light - 0.55, 0.0);
    vec3 color = sqrt(min(light, 0.55) + over / (1.0 + over / 0.45));
    return mix(color, color * color * (3.0 - 2.0 * color), 0.3);
}

float hazeAt(float range)
{
    float depth = clamp((range - hazeStart) / (hazeEnd - hazeStart), 0.0, 1.0);
    return depth * (0.9 + depth * (1.2 - 1.1 * depth));
}

vec3 hazeColor(vec3 sight)
{
    float sunward = max(dot(sight, toSun), 0.0);
    sunward *= sunward;
    return min(horizon + sunLight * (sunward * sunward * 0.16), 1.0);
}

vec3 skyColor(vec3 sight)
{
    float low = 1.0 - max(sight.y, 0.0);
    low *= low;
    return mix(zenith, hazeColor(sight), low * low);
}

float cloudCover(float density) { return smoothstep(0.72 - clouds * 0.42, 0.9 - clouds * 0.36, density); }
