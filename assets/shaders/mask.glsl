// The cells of the landscape mask. Their quads overlap, face down and have no alpha.
#pragma pass blend=max depth=off cull=off
#include lib/mesh

flat varying vec4 open;

#ifdef VERTEX
void main() {
    open = color;
    gl_Position = _ViewProjection * vec4(worldPosition(), 1.0);
}
#else
void main() { result = open; }
#endif
