#include lib/flat

uniform sampler2D _MainTex;
uniform vec2 _TexelSize;
varying vec2 coord;

#ifdef VERTEX
void main() {
    coord = uv;
    gl_Position = _ViewProjection * vec4(position, 1.0);
}
#endif

// A bell curve of 2 * taps + 1 samples, the given step apart.
vec4 blurred(vec2 center, vec2 stride, int taps) {
    vec4 sum = vec4(0.0);
    float total = 0.0;
    for (int i = -taps; i <= taps; i++) {
        float weight = exp(-2.5 * float(i * i) / float(taps * taps + taps));
        sum += weight * textureLod(_MainTex, center + float(i) * stride, 0.0);
        total += weight;
    }
    return sum / total;
}
