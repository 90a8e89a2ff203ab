// Light, shadow, blight and fog, shared by everything in a level.
//
// A software renderer pays dearly for each pixel, so colours are worked out per vertex; with flat faces that loses nothing.
// LOD 100 is the low quality, 200 the medium and 300 the best.
#include lib/mesh
#include lib/shadows

uniform vec3 _ViewDirection, _SunColor, _AmbientSky, _AmbientEquator, _AmbientGround, _LambertAmbient;
uniform vec3 _InfectedTintColor, _InfectedDodgeColor, _InfectedBuildingTintColor, _DarkColorHi, _DarkColorLo;
uniform vec4 _InfectedColorParams, _DarkColorParams, _MaskTM;

// Red: the land has healed. Green: the fog has lifted.
uniform sampler2D _BlendMask;

// What is left of the light where the sun does not reach.
const vec3 SHADE = vec3(0.6, 0.69, 0.87);

vec2 maskCoord(vec3 world) { return (world.xz - _MaskTM.xy) * _MaskTM.zw; }

vec2 maskAt(vec2 coord) { return textureLod(_BlendMask, coord, 0.0).rg; }

float sunlight(vec3 normal) { return saturate(dot(normal, -_SunDirection)); }

vec3 lighting(vec3 normal) {
    vec3 ambient = mix(_AmbientEquator, normal.y > 0.0 ? _AmbientSky : _AmbientGround, abs(normal.y));
    return ambient + _SunColor * mix(_LambertAmbient, vec3(1.0), sunlight(normal));
}

vec3 blighted(vec3 color, vec3 tint, float height) {
    vec3 drained = mix(vec3(luminance(color)), color, _InfectedColorParams.x) * tint;
    float glow = _InfectedColorParams.y * (1.0 - saturate(height * _InfectedColorParams.z));
    return drained + (1.0 - drained) * _InfectedDodgeColor * glow;
}

// Fog as a premultiplied colour to lay over closed land.
vec4 fogAt(float height) {
    return vec4(mix(_DarkColorLo, _DarkColorHi, saturate(height * _DarkColorParams.z)), 1.0) * _DarkColorParams.x;
}

vec3 fogged(vec3 color, vec4 fog, float lifted) { return color + (fog.rgb - color * fog.a) * (1.0 - lifted); }

// Under the clouds, things keep their place on the screen but sink along the line of sight, so that no treetop pokes through.
vec3 sunkUnderClouds(vec3 world, float lifted) {
    return world - _ViewDirection * (world.y / _ViewDirection.y) * 0.86 * saturate(1.6 - lifted * 3.0);
}

// A fringe of fresh growth glows where healed land meets the blight.
vec3 healing(vec3 blight, vec3 healthy, float healed) {
    return mix(blight, healthy, healed) + vec3(0.3, 0.36, 0.04) * healed * (1.0 - healed);
}
