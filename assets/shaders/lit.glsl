// Buildings, props and scenery. A vertex with alpha 0 shines by itself for as long as it is healthy.
//   _FOG_DARK     blighted
//   _FOG_FADING   between blighted and healthy, by the x of _AnimationParams
//   FOLLOWS_MASK  as healthy as the land under it
//   HOUSE         takes the ruins' tint as it rises from the ground
#pragma keywords _FOG_DARK _FOG_FADING FOLLOWS_MASK HOUSE
#pragma pass
#include lib/world

varying vec3 shaded;
#if LOD >= 300
varying vec4 shadowPoint;
#endif

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    vec3 facing = worldNormal();
    vec3 paint = color.rgb * _Color.rgb;
    vec3 lit = paint * lighting(facing);
    shaded = mix(paint * 1.08, lit, color.a);
    float exposed = color.a * saturate(sunlight(facing) * 2.5);

#if defined(_FOG_DARK) || defined(_FOG_FADING) || defined(FOLLOWS_MASK)
    vec2 mask = maskAt(maskCoord(world));
    #if defined(FOLLOWS_MASK)
    float healed = mask.r;
    #elif defined(_FOG_FADING)
    float healed = _AnimationParams.x;
    #else
    float healed = 0.0;
    #endif

    vec3 tint = _InfectedTintColor;
    #ifdef HOUSE
    tint = mix(tint, _InfectedBuildingTintColor, saturate(world.y * _InfectedColorParams.w));
    #endif
    vec3 blight = blighted(lit * mix(0.35, 1.0, color.a), tint, world.y);
    shaded = fogged(healing(blight, shaded, healed), fogAt(world.y), mask.g);
    exposed *= mix(0.3, 1.0, mask.g);
    world = sunkUnderClouds(world, mask.g);
#endif

#if LOD >= 300
    // Lifted off the surface, or the blurred map would shade each roof with itself.
    vec3 lifted = world + facing * 0.15;
    shadowPoint = vec4(shadowCoord(lifted), lifted.y + 0.25, exposed);
#endif
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#else
void main() {
    result = vec4(shaded, 1.0);
#if LOD >= 300
    result.rgb *= mix(vec3(1.0), SHADE, shadowAt(shadowPoint.xy, shadowPoint.z).x * shadowPoint.w);
#endif
}
#endif
