// Pass 0 flattens casters along the sun's rays, pass 1 straight down.
#pragma pass blend=max depth=off cull=off count=2
#include lib/mesh
#include lib/shadows

varying float height;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    height = world.y;
    gl_Position = vec4((PASS == 0 ? shadowCoord(world) : groundCoord(world.xz)) * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main() {
    // Paving and other things that lie flat cast nothing.
    float stands = saturate(height * 8.0 - 0.8);
    result =
        stands * (PASS == 0 ? vec4(1.0, 0.0, height / TALLEST_CASTER, 0.0) : vec4(0.0, saturate(1.4 - height * 0.25), 0.0, 0.0));
}
#endif
