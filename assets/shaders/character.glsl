// Mosslings keep their colour whatever the land is like. A dark rim, like the outline of their portraits, lifts them off the grass.
#pragma pass
#include lib/world

varying vec3 shaded;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vec3 facing = worldNormal();
    vec3 paint = color.rgb * _Color.rgb;
    float rim = 1.0 - saturate(dot(facing, -_ViewDirection));
    vec3 lit = paint * (lighting(facing) + 0.16) * (1.0 - vec3(0.72, 0.58, 0.6) * rim * rim);
    shaded = mix(paint * 1.08, lit, color.a);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#else
void main() { result = vec4(shaded, 1.0); }
#endif
