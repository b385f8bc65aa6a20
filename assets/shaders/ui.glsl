// Rounded boxes, and letters and icons from the atlas of distance fields: both come down to a distance from an edge.
// aExtra is (1 for the atlas and 0 for a box, corner radius, outline width, softness). For a box, aUv is the offset from the
// centre of the nearest corner's arc; for the atlas, it is in texels.

VARYING vec2 vUv;
VARYING vec4 vColor;
flat VARYING vec4 vShape;

#ifdef VERTEX

void main()
{
    vUv = aUv;
    vColor = aColor;
    vShape = aExtra;
    gl_Position = ToClip(WorldPosition());
}

#else

const float AtlasSide = 4096.0;
const float FieldRange = 16.0;

void main()
{
    float toBox = length(max(vUv, 0.0)) + min(max(vUv.x, vUv.y), 0.0) - vShape.y;
    float toStamp = (0.5 - SampleMain(vUv / AtlasSide).a) * FieldRange;
    float outside = mix(toBox, toStamp, vShape.x);
    if (vShape.z > 0.0)
        outside = abs(outside + vShape.z * 0.5) - vShape.z * 0.5;

    float pixel = length(vec2(dFdx(vUv.x), dFdy(vUv.x)));

    // Very small text would otherwise reach past what the field holds, and show its quads.
    pixel = mix(pixel, min(pixel, FieldRange), vShape.x);
    float cover = clamp(0.5 - outside / max(pixel, vShape.w), 0.0, 1.0);
    if (vShape.w > 0.0)
        cover = smoothstep(0.0, 1.0, cover);
    Output(vec4(vColor.rgb, vColor.a * cover), 0.0);
}

#endif
