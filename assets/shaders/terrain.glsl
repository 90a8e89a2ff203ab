// The ground. Its mesh is about as fine as the mask, so only the best quality reads that for every pixel.
#pragma queue ground
#pragma pass
#include lib/world

varying vec3 paint;

// xy: the place in the shadow map. z: the height. w: how strongly shadows show.
varying vec4 shadowPoint;

vec3 inZone(vec3 healthy, vec2 mask) {
    return fogged(healing(blighted(healthy, _InfectedTintColor, 0.0), healthy, mask.r), fogAt(0.0), mask.g);
}

#if LOD >= 300
varying vec2 maskPoint;
#endif

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vec2 mask = maskAt(maskCoord(world));
    paint = color.rgb * _Color.rgb * lighting(worldNormal());
#if LOD >= 300
    maskPoint = maskCoord(world);
#else
    paint = inZone(paint, mask);
#endif
    shadowPoint = vec4(shadowCoord(world), max(world.y, 0.0) * 1.2, mix(0.3, 1.0, mask.g));
    gl_Position = _ViewProjection * vec4(sunkUnderClouds(world, mask.g), 1.0);
}
#else
void main() {
    vec2 shadow = shadowAt(shadowPoint.xy, shadowPoint.z) * shadowPoint.w;
    vec3 lit = paint;
#if LOD >= 300
    lit = inZone(lit, maskAt(maskPoint));
#endif
#if LOD >= 200
    // The contact shade is laid out for level 0 and would be out of place on a terrace.
    lit *= 1.0 - vec3(0.24, 0.2, 0.16) * (shadow.y * saturate(1.0 - shadowPoint.z * 2.5));
#endif
    result = vec4(lit * mix(vec3(1.0), SHADE, shadow.x), 1.0);
}
#endif
