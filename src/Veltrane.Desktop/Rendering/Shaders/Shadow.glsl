#ifdef VERTEX
layout(location = 0) in vec3 corner;
layout(location = 3) in mat4 toWorld;

void main() { gl_Position = toSunClip * (toWorld * vec4(corner, 1.0)); }
#else
void main() {}
#endif
