// Unlit, see-through shapes that lie on the ground: blob shadows and ripples.
#pragma queue decal
#pragma pass blend=alpha depth=test cull=off
#include lib/mesh

varying vec4 paint;

#ifdef VERTEX
void main() {
    paint = premultiplied(color * _Color);
    gl_Position = _ViewProjection * vec4(worldPosition(), 1.0);
}
#else
void main() { result = paint; }
#endif
