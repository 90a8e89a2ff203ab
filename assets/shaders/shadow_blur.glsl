// Softens the ground shadows, across in pass 0 and upwards in pass 1; the contact shade spreads wider than the sun's shadow.
#pragma pass depth=off cull=off count=2
#include lib/blit
#include lib/shadows

#ifdef FRAGMENT
void main() {
    vec2 direction = PASS == 0 ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    result = blurred(coord, direction * max(0.05 * _ShadowTM.zw, 0.8 * _TexelSize), 2);
    result.g = blurred(coord, direction * 0.2 * _ShadowTM.zw, 2).g;
    if (PASS == 1)
        result = 1.0 - result;
}
#endif
