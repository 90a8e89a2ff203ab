// The ground: the only surface that looks up the mask and the shadows for every pixel.
#pragma queue ground
#pragma pass
#include lib/world

varying vec3 healthy;
varying vec4 coords;
varying float height;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    healthy = color.rgb * _Color.rgb * lighting(worldNormal());
    coords = vec4(maskCoord(world), shadowCoord(world));
    height = max(world.y, 0.0);
    gl_Position = _ViewProjection * vec4(sunkUnderClouds(world, maskAt(coords.xy).g), 1.0);
}
#else
void main() {
    vec2 mask = maskAt(coords.xy);
    vec2 shadow = shadowAt(coords.zw, height * 1.2);

    // The contact shade is laid out for level 0 and would be out of place on a terrace.
    vec3 shade = mix(vec3(1.0), SHADE, shadow.x) * (1.0 - vec3(0.24, 0.2, 0.16) * shadow.y * saturate(1.0 - height * 3.0));
    vec3 lit = healing(blighted(healthy, _InfectedTintColor, 0.0), healthy, mask.r) * shade;
    result = vec4(fogged(lit, fogAt(0.0), mask.g), 1.0);
}
#endif
