// Two drifting layers of cloud over the closed land. Towards open land they thin out puff by puff.
#pragma queue transparent
#pragma pass blend=alpha depth=test cull=off
#include lib/world

// Red: how thick the cloud is. Green: how brightly it is lit.
uniform sampler2D _MainTex;
uniform vec2 _PosScale, _MoveSpeed;
uniform float _Opacity, _Density;

// Where less of the land than this is closed, there is no cloud.
const float CLEAR_SKY = 0.18;

varying vec4 layers;
varying float closed;
flat varying vec3 sunlit;

#ifdef VERTEX
// World units that the texture spans at scale 1; more in z, which the camera foreshortens.
const vec2 SPAN = vec2(36.0, 45.0);

// Averaged widely, so that the cloud has room to break up. It is read behind the cloud, at the land that this hides.
float closedBelow(vec3 world) {
    vec2 ground = maskCoord(world - _ViewDirection * (world.y / _ViewDirection.y));
    vec2 reach = 1.2 * _MaskTM.zw, across = reach * vec2(1.0, -1.0);
    vec2 sum = maskAt(ground + reach) + maskAt(ground - reach) + maskAt(ground + across) + maskAt(ground - across);
    return 1.0 - 0.25 * sum.g;
}

void main() {
    vec3 world = worldPosition();
    closed = closedBelow(world);
    sunlit = _Color.rgb;
    vec2 drift = _MoveSpeed * _Time;
    layers = (world.xzxz - drift.xxyy * vec4(1.0, 0.0, 1.0, -0.25)) * _PosScale.xxyy / SPAN.xyxy;
    gl_Position = _ViewProjection * vec4(world, 1.0);

    // The sheet is made of separate tiles, each corner with the way to the opposite one in uv.
    // A tile over open land collapses and costs no pixels.
    float neighbours = max(closedBelow(world + vec3(uv.x, 0.0, 0.0)), closedBelow(world + vec3(0.0, 0.0, uv.y)));
    if (max(max(closed, neighbours), closedBelow(world + vec3(uv.x, 0.0, uv.y))) < CLEAR_SKY)
        gl_Position = vec4(0.0, 0.0, 0.0, 1.0);
}
#else
vec4 layer(vec2 cloud, float cover, float crispness, float brightness) {
    float alpha = saturate((cloud.r + cover - 1.0) * crispness);
    return vec4(mix(_DarkColorLo, sunlit, cloud.g * brightness), 1.0) * alpha * alpha * (3.0 - 2.0 * alpha);
}

void main() {
    result = layer(textureLod(_MainTex, layers.xy, 0.0).rg, (closed - CLEAR_SKY) * _Density, 16.0, 1.0);
#if LOD >= 200
    vec4 upper = layer(textureLod(_MainTex, layers.zw, 0.0).rg, (closed - CLEAR_SKY) * _Density * 0.45, 9.0, 1.35) * 0.4;
    result = upper + result * (1.0 - upper.a);
#endif
    result *= _Opacity;
}
#endif
