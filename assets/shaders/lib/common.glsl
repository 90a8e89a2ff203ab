uniform mat4 _ViewProjection;

// Seconds. It wraps after an hour, so motion must repeat within a whole fraction of that.
uniform float _Time;

const float TAU = 6.2831853;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float luminance(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

vec4 premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }

#ifdef FRAGMENT
out vec4 result;
#endif
