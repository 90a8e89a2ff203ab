// The inputs of a shader for draw lists and blits.
#include lib/common

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 extra;
#endif
