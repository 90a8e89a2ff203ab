// Finds the direction of the edge through each pixel and blends along it, which evens out the steps and keeps the edge sharp.
#pragma pass depth=off cull=off
#include lib/blit

#ifdef FRAGMENT
void main() {
    // Pixels are shaded two by two. Each looks outwards from its block, so that one fetch apiece gives the slope over 4 x 4.
    vec2 outwards = 2.0 * fract(0.5 * gl_FragCoord.xy) - 1.0;
    vec4 nearby = textureLod(_MainTex, coord + outwards * _TexelSize, 0.0);
    vec2 along = vec2(dFdy(nearby.g), -dFdx(nearby.g));

    // Where there is hardly an edge, both taps fall back on the pixel itself. So they do under lettering and sprites,
    // which are smooth already.
    along *= 0.75 * nearby.a * _TexelSize * inversesqrt(dot(along, along) + 0.0004);
    result = vec4(0.5 * (textureLod(_MainTex, coord + along, 0.0) + textureLod(_MainTex, coord - along, 0.0)).rgb, 1.0);
}
#endif
