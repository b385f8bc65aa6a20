// The same in any light: the colours of the material, the vertex and the drawable, times the texture.

VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec3 vFogDepth;
flat VARYING vec4 vFogColorAndGlow;

#ifdef VERTEX

uniform vec4 _Color = vec4(1.0);
uniform vec4 _TintColor = vec4(1.0);
uniform float _Glow;

void main()
{
    gl_Position = ToClip(WorldPosition());
    vColor = _Color * _TintColor * aColor * aTint;
    vUv = MainUv();
    vFogDepth = FogDepth();
    vFogColorAndGlow = vec4(_FogColor.rgb, _Glow);
}

#else

void main() { OutputFogged(vColor * SampleMain(vUv), vFogColorAndGlow.a, vFogDepth, vFogColorAndGlow.rgb); }

#endif
