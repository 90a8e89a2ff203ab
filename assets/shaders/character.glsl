// Mosslings keep their colour whatever the land is like. A bright rim lifts them off the grass.
#pragma pass
#include lib/world

varying vec3 shaded;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vec3 facing = worldNormal();
    vec3 paint = color.rgb * _Color.rgb;
    float rim = 1.0 - saturate(dot(facing, -_ViewDirection));
    vec3 lit = paint * (lighting(facing) + 0.08) + vec3(0.3, 0.3, 0.16) * rim * rim * saturate(facing.y + 0.5);
    shaded = mix(paint * 1.08, lit, color.a);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#else
void main() { result = vec4(shaded, 1.0); }
#endif
