// Stands before every shader. One file holds both stages, told apart by VERTEX; TEXTURED is defined when there is a main texture.
// A uniform takes the value of its name from the drawable, the material or the globals, or else the one written here.
// Software rasterisers fetch a fragment shader's uniforms for every pixel, so values are best handed on as flat varyings.

#ifdef VERTEX

#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aExtra;
layout(location = 5) in mat4 aToWorld;
layout(location = 9) in vec4 aTint;

uniform mat4 _WorldToClip;
uniform vec3 _Eye;
uniform float _PictureHeight;
uniform float _Opaque;
uniform float _Time;
uniform vec4 _FogColor;
uniform vec2 _FogRange;
uniform float _Fog = 1.0;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);

vec3 WorldPosition() { return (aToWorld * vec4(aPosition, 1.0)).xyz; }

vec3 WorldNormal()
{
    // Dividing by the squared scales keeps normals upright on a mesh that is stretched.
    mat3 axes = mat3(aToWorld);
    vec3 normal = axes * (aNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])));
    return normal / max(length(normal), 1e-12);
}

vec4 ToClip(vec3 world) { return _WorldToClip * vec4(world, 1.0); }

vec2 MainUv() { return aUv * _MainTex_ST.xy + _MainTex_ST.zw; }

// What OutputFogged needs, once gl_Position is set: the depth in the fog, the most that it may hide, and whether it tints.
vec3 FogDepth() { return vec3((gl_Position.w - _FogRange.x) * _FogRange.y, _Fog, _Opaque); }

#else

#define VARYING in

layout(location = 0, index = 0) out vec4 outColor;
layout(location = 0, index = 1) out vec4 outCover;

#ifdef TEXTURED
uniform sampler2D _MainTex;
vec4 SampleMain(vec2 uv) { return texture(_MainTex, uv); }
#else
vec4 SampleMain(vec2 uv) { return vec4(1.0); }
#endif

// The glow, from 0 to 1, is how much the colour blooms.
void Output(vec4 color, float glow)
{
    outColor = vec4(color.rgb, glow);
    outCover = color.aaaa;
}

// In the fog, an opaque surface takes its colour and any other fades away.
void OutputFogged(vec4 color, float glow, vec3 depth, vec3 fogColor)
{
    float fog = clamp(depth.x, 0.0, 1.0) * depth.y;
    Output(vec4(mix(color.rgb, fogColor, fog * depth.z), color.a * (1.0 - fog)), glow * (1.0 - fog));
}

#endif
