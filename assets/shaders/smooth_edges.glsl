// Finds the direction of the edge through each pixel and blends along it, which evens out the steps and keeps the edge sharp.
#pragma pass depth=off cull=off
#include lib/blit

#ifdef FRAGMENT
float brightness(vec2 offset) { return textureLod(_MainTex, coord + offset * _TexelSize, 0.0).g; }

void main() {
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(-0.5, 0.5)) - brightness(vec2(0.5, -0.5));
    vec2 along = vec2(rising + falling, falling - rising);

    // Where there is hardly an edge, both taps fall back on the pixel itself.
    along *= 0.75 * _TexelSize / (length(along) + 0.02);
    result = 0.5 * (textureLod(_MainTex, coord + along, 0.0) + textureLod(_MainTex, coord - along, 0.0));
}
#endif
