// The inputs of a shader for mesh renderers.
#include lib/common

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 _Color;
layout(location = 9) in vec4 _AnimationParams;

vec3 worldPosition() { return vec4(position, 1.0) * placement; }

vec3 worldNormal() { return normalize(vec4(normal, 0.0) * placement); }
#endif
