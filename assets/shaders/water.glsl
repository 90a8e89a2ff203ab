// Opaque water: paler and foaming towards the shore, with ripples drifting over it.
#pragma queue ground
#pragma pass
#include lib/world

// Red: 0 at the shore, 1 where it is deep.
uniform sampler2D _DepthMap;
uniform vec4 _DepthMapTM;
uniform sampler2D _Ripples;
uniform vec3 _ShallowColor, _DeepColor;

varying vec4 coords;
varying vec4 ripples;
varying vec2 shadowPoint;

#ifdef VERTEX
void main() {
    vec3 world = worldPosition();
    coords = vec4(maskCoord(world), (world.xz - _DepthMapTM.xy) * _DepthMapTM.zw);
    ripples = world.xzxz * vec4(0.07, 0.15, -0.09, 0.13) + _Time * vec4(0.01, 0.005, 0.0125, -0.0075);
    shadowPoint = shadowCoord(world);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#else
void main() {
    float depth = textureLod(_DepthMap, coords.zw, 0.0).r;
    vec3 lit = mix(_ShallowColor, _DeepColor, depth * (2.0 - depth));
    float swell = 0.5;
#if LOD >= 200
    swell = textureLod(_Ripples, ripples.xy, 0.0).r;
    #if LOD >= 300
    swell = (swell + textureLod(_Ripples, ripples.zw, 0.0).r) * 0.5;
    #endif
    lit += (swell - 0.5) * 0.08 + saturate(1.0 - abs(swell - 0.58) * 26.0) * 0.09;
#endif

    // A steady collar of foam, and fainter lines that roll in to meet it.
    float shore = depth + (swell - 0.5) * 0.12;
    float roll = abs(fract(shore * 3.5 + _Time * 0.2) - 0.5);
    float foam = saturate((0.14 - shore) * 30.0) + saturate((0.09 - roll) * 22.0) * saturate(0.8 - shore * 1.7);
    lit = mix(lit, vec3(0.96, 1.0, 1.0), saturate(foam) * 0.75);
#if LOD >= 200
    lit *= mix(vec3(1.0), SHADE, 0.7 * shadowAt(shadowPoint, 0.0).x);
#endif

    vec2 mask = maskAt(coords.xy);
    result = vec4(fogged(mix(blighted(lit * 0.8, _InfectedTintColor, 0.0), lit, mask.r), fogAt(0.0), mask.g), 1.0);
}
#endif
