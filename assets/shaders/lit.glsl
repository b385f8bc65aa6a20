// Lit at the vertices, which suits faceted shapes and leaves little to do for each pixel, but for as many of the lights as
// the renderer asks to be lit at every pixel: those come first in the list.
// A vertex alpha above 1 shines by itself. EDGES outlines each face; WAVES rolls the mesh like a sea.

#ifdef WAVES
flat VARYING vec4 vColor;
flat VARYING vec3 vNormal;
#else
VARYING vec4 vColor;
VARYING vec3 vNormal;
#endif
VARYING vec3 vPosition;
VARYING vec3 vAlbedo;
VARYING vec3 vMirror;
flat VARYING vec3 vEye;
flat VARYING vec2 vPixelLights;
VARYING float vGlow;
VARYING vec2 vUv;
VARYING vec3 vFogDepth;
flat VARYING vec3 vFogColor;

#ifdef EDGES
VARYING vec4 vToEdges;
flat VARYING vec4 vEdgeColor;
flat VARYING float vEdgeWidth;
#endif

const int MaxLights = 12;

uniform vec4 _LightVectors[MaxLights];
uniform vec4 _LightColors[MaxLights];

// Adds what one light gives a surface: to its diffuse light, and to the gleam that a shiny surface shows.
void TakeLight(int i, vec3 position, vec3 normal, vec3 toEye, float sharpness, inout vec3 diffuse, inout vec3 gleam)
{
    // A light with a range is a point; one without is a direction.
    vec4 light = _LightVectors[i];
    vec3 toLight = light.w > 0.0 ? light.xyz - position : light.xyz;
    float reach = light.w > 0.0 ? max(1.0 - length(toLight) / light.w, 0.0) : 1.0;
    toLight = normalize(toLight);
    vec3 arriving = _LightColors[i].rgb * reach * reach;
    float facing = max(dot(normal, toLight), 0.0);
    diffuse += arriving * facing;
    gleam += arriving * min(facing * 4.0, 1.0) * pow(max(dot(normal, normalize(toLight + toEye)), 0.0), sharpness);
}

#ifdef VERTEX

uniform vec4 _AmbientLight;
uniform float _LightCount;
uniform float _PixelLightCount;
uniform samplerCube _Reflection;

uniform vec4 _Color = vec4(1.0);
uniform vec4 _EmissionColor;
uniform vec4 _Quovia_MainColor = vec4(1.0);
uniform vec4 _Quovia_RimColor;
uniform float _Quovia_RimPower = 3.0;
uniform float _Quovia_Smoothness;
uniform float _Quovia_Metallic;
uniform float _Quovia_EmissionGain = 1.0;
uniform vec4 _EdgeColor;
uniform float _EdgeWidth;
uniform vec3 _Waves;

void Roll(inout vec3 position, inout vec3 normal)
{
    const mat3x2 headings = mat3x2(0.94, 0.34, -0.83, 1.43, 1.9, -2.1);
    const vec3 shares = vec3(0.55, 0.3, 0.15);
    float frequency = 6.2832 / _Waves.y;
    vec3 phases = position.xz * headings * frequency + _Time * _Waves.z * vec3(1.0, 1.3, 1.7);
    position.y += _Waves.x * dot(shares, sin(phases));
    vec2 slope = headings * (shares * cos(phases)) * _Waves.x * frequency;
    normal = normalize(normal - vec3(slope.x, 0.0, slope.y));
}

vec3 Shade(vec3 albedo, vec3 position, vec3 normal)
{
    vec3 toEye = normalize(_Eye - position);
    vec3 diffuse = _AmbientLight.rgb;
    vec3 gleam = vec3(0.0);
    float sharpness = exp2(2.0 + 5.0 * _Quovia_Smoothness);
    int pixelLights = min(int(_PixelLightCount), int(_LightCount));
    for (int i = pixelLights; i < int(_LightCount); i++)
        TakeLight(i, position, normal, toEye, sharpness, diffuse, gleam);

    float grazing = clamp(1.0 - abs(dot(normal, toEye)), 1e-4, 1.0);
    vec3 mirrored = textureLod(_Reflection, reflect(-toEye, normal), 0.0).rgb;
    vec3 mirror = mix(vec3(0.1 + 0.6 * pow(grazing, 4.0)), albedo, _Quovia_Metallic) * _Quovia_Smoothness;
    vPosition = position;
    vNormal = normal;
    vEye = _Eye;
    vAlbedo = albedo * (1.0 - 0.5 * _Quovia_Metallic);
    vMirror = mirror;
    vPixelLights = vec2(pixelLights, sharpness);
    return albedo * diffuse * (1.0 - 0.5 * _Quovia_Metallic) + (mirrored + gleam) * mirror
        + _Quovia_RimColor.rgb * pow(grazing, _Quovia_RimPower);
}

void main()
{
    vec3 position = WorldPosition();
    vec3 normal = WorldNormal();
#ifdef WAVES
    Roll(position, normal);
#endif
    gl_Position = ToClip(position);

    vec4 surface = _Quovia_MainColor * _Color * aTint * vec4(aColor.rgb, min(aColor.a, 1.0));
    float shine = max(aColor.a - 1.0, 0.0) * _Quovia_EmissionGain;
    vColor = vec4(Shade(surface.rgb, position, normal) + aColor.rgb * aTint.rgb * shine + _EmissionColor.rgb, surface.a);
    vGlow = min(shine + max(_EmissionColor.r, max(_EmissionColor.g, _EmissionColor.b)), 1.0);
    vUv = MainUv();
    vFogDepth = FogDepth();
    vFogColor = _FogColor.rgb;
#ifdef EDGES
    vToEdges = aExtra;
    vEdgeColor = _EdgeColor;
    vEdgeWidth = _EdgeWidth * _PictureHeight / 720.0;
#endif
}

#else

// What the lights that are lit at every pixel add.
vec3 PixelLights()
{
    vec3 diffuse = vec3(0.0), gleam = vec3(0.0);
    vec3 normal = normalize(vNormal), toEye = normalize(vEye - vPosition);
    for (int i = 0; i < int(vPixelLights.x); i++)
        TakeLight(i, vPosition, normal, toEye, vPixelLights.y, diffuse, gleam);
    return vAlbedo * diffuse + gleam * vMirror;
}

void main()
{
    vec4 color = vColor;
    if (vPixelLights.x > 0.5)
        color.rgb += PixelLights();
    color *= SampleMain(vUv);
    float glow = vGlow;
#ifdef EDGES
    vec4 pixels = vToEdges / max(fwidth(vToEdges), 1e-6);
    float line = clamp(vEdgeWidth * 0.5 + 0.5 - min(min(pixels.x, pixels.y), min(pixels.z, pixels.w)), 0.0, 1.0) * vEdgeColor.a;
    color = mix(color, vec4(vEdgeColor.rgb, 1.0), line);
    glow = max(glow, line);
#endif
    OutputFogged(color, glow, vFogDepth, vFogColor);
}

#endif
