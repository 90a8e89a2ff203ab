// Textured, tinted triangles: the interface, sprites and particles.
#pragma queue transparent
#pragma pass blend=alpha depth=test cull=off
#include lib/flat

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _Color = vec4(1.0);
uniform float _Saturation = 1.0;

// From covering what lies behind (0) to only adding light to it (1).
uniform float _Glow = 0.0;

varying vec2 coord;
varying vec4 tint;

#ifdef VERTEX
void main() {
    coord = uv * _MainTex_ST.xy + _MainTex_ST.zw;
    tint = premultiplied(color * _Color);
    tint.a *= 1.0 - _Glow;
    gl_Position = _ViewProjection * vec4(position, 1.0);
}
#else
void main() {
    vec4 texel = texture(_MainTex, coord) * tint;
    result = vec4(mix(vec3(luminance(texel.rgb)), texel.rgb, _Saturation), texel.a);
}
#endif
