// Pass 0 copies. The odd passes blur across and the even ones upwards: 1 and 2 a little, 3 and 4 more, 5 and 6 most.
#pragma pass depth=off cull=off count=7
#include lib/blit

uniform float _Radius = 1.0;

// How many texels the upward pass lets edges wander, so that a grid of cells comes out like a coastline.
uniform float _Wander = 0.0;

#ifdef FRAGMENT
void main() {
#if PASS == 0
    result = texture(_MainTex, coord);
#elif PASS % 2 == 1
    result = blurred(coord, vec2(_TexelSize.x * _Radius, 0.0), (PASS + 3) / 2);
#else
    vec2 texel = coord / _TexelSize;
    vec2 wander = sin(texel.yx * 0.47 + 1.9 * sin(texel * 0.21)) * _Wander * _TexelSize;
    result = blurred(coord + wander, vec2(0.0, _TexelSize.y * _Radius), (PASS + 2) / 2);
#endif
}
#endif
