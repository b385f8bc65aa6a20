// One triangle over the whole picture. BLUR is a step of the bloom, the first of which must GATHER what glows;
// COMPOSE lays the bloom over the scene; with neither, it is a plain colour.

VARYING vec2 vUv;
flat VARYING vec2 vReach;
flat VARYING float vStrength;
flat VARYING vec4 vColor;

#ifdef VERTEX

uniform vec2 _Reach;
uniform float _Strength;
uniform vec4 _Color;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vReach = _Reach;
    vStrength = _Strength;
    vColor = _Color;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}

#elif defined(BLUR)

vec3 Tap(float x, float y)
{
    vec4 texel = SampleMain(vUv + vReach * vec2(x, y));
#ifdef GATHER
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main() { Output(vec4((Tap(-1.0, -1.0) + Tap(1.0, -1.0) + Tap(-1.0, 1.0) + Tap(1.0, 1.0)) * 0.25, 1.0), 1.0); }

#elif defined(COMPOSE)

uniform sampler2D _Bloom;

void main()
{
    const float Gain = 1.6;
    vec3 scene = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb;
    vec3 bloom = texture(_Bloom, vUv).rgb * vStrength * Gain;

    // Only the room that is left above a colour is filled, so that what glows keeps its hue instead of burning white.
    Output(vec4(scene + (1.0 - scene) * bloom / (1.0 + bloom), 1.0), 1.0);
}

#else

void main() { Output(vColor, 1.0); }

#endif
