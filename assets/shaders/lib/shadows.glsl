// The ground shadows: casters flattened along the sun's rays. The finished map is inverted, so that no map means no shadow.
uniform sampler2D _ShadowMap;
uniform vec4 _ShadowTM;
uniform vec3 _SunDirection = vec3(0.0, -1.0, 0.0);

// The height that a full blue channel stands for.
const float TALLEST_CASTER = 16.0;

vec2 groundCoord(vec2 ground) { return (ground - _ShadowTM.xy) * _ShadowTM.zw; }

vec2 shadowCoord(vec3 world) { return groundCoord(world.xz - _SunDirection.xz * (world.y / _SunDirection.y)); }

// x: how far a point at that height is in the sun's shadow. y: how closely things stand around it.
vec2 shadowAt(vec2 coord, float height) {
    vec3 map = 1.0 - textureLod(_ShadowMap, coord, 0.0).rgb;
    return vec2(clamp((map.b * TALLEST_CASTER - height * map.r) * 4.0, 0.0, map.r), map.g);
}
