// Two drifting layers of cloud over the closed land. Towards open land they thin out puff by puff.
#pragma queue transparent
#pragma pass blend=alpha depth=test cull=off
#include lib/world

// Red: how thick the cloud is. Green: how brightly it is lit.
uniform sampler2D _MainTex;
uniform vec2 _PosScale, _MoveSpeed;
uniform float _Opacity, _Density;

varying vec4 layers;
varying vec2 ground;
flat varying vec3 sunlit;

#ifdef VERTEX
// World units that the texture spans at scale 1; more in z, which the camera foreshortens.
const vec2 SPAN = vec2(36.0, 45.0);

// The mask is read a little behind the cloud, so that it does not hide the near edge of the open land.
vec2 groundBelow(vec3 world) { return maskCoord(world - _ViewDirection * (0.8 * world.y / _ViewDirection.y)); }

void main() {
    vec3 world = worldPosition();
    ground = groundBelow(world);
    sunlit = _Color.rgb;
    vec2 drift = _MoveSpeed * _Time;
    layers = (world.xzxz - drift.xxyy * vec4(1.0, 0.0, 1.0, -0.25)) * _PosScale.xxyy / SPAN.xyxy;
    gl_Position = _ViewProjection * vec4(world, 1.0);

    // The sheet is made of separate tiles, each with the way to its middle in uv and its size in the normal's y.
    // A tile over open land collapses and costs no pixels.
    vec2 middle = groundBelow(world + vec3(uv.x, 0.0, uv.y));
    vec2 reach = (0.5 * normal.y + vec2(0.5, 1.5)) * _MaskTM.zw;
    float lifted = 1.0;
    for (int corner = 0; corner < 4; corner++)
        lifted = min(lifted, maskAt(middle + reach * vec2(corner % 2 * 2 - 1, corner / 2 * 2 - 1)).g);
    if (min(lifted, maskAt(middle).g) > 0.9)
        gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
}
#else
vec4 layer(vec2 cloud, float cover, float crispness, float brightness) {
    float alpha = saturate((cloud.r + cover - 1.0) * crispness);
    return vec4(mix(_DarkColorLo, sunlit, cloud.g * brightness), 1.0) * alpha * alpha * (3.0 - 2.0 * alpha);
}

void main() {
    // Brightness rises from a puff's foot to its top, so this reads the mask near the puff's middle and puffs stay whole.
    vec2 lower = textureLod(_MainTex, layers.xy, 0.0).rg;
    float closed = 1.0 - maskAt(ground - (lower.g - 0.58) * vec2(-2.0, 6.0) * _MaskTM.zw).g;
    result = layer(lower, (closed - 0.1) * _Density, 6.0, 0.9);
#if LOD >= 200
    vec4 upper = layer(textureLod(_MainTex, layers.zw, 0.0).rg, (closed - 0.3) * _Density * 0.55, 2.2, 1.25) * 0.6;
    result = upper + result * (1.0 - upper.a);
#endif
    result *= _Opacity;
}
#endif
