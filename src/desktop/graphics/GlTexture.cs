/*
 * Mirrors a texture on the device and updates it lazily. Each Bind compares size and version with
 * what was last sent: a new size or a changed cubemap goes through Create, other changes send only
 * the changed rows, and no change sends nothing. Create also sets the sampling, so that is done
 * only when storage is made.
 */
using Silk.NET.OpenGL;
using Texture = Quovia.Engine.Rendering.Texture;

namespace Quovia.Desktop;

/// <summary>The device's copy of a texture or a cubemap.</summary>
sealed unsafe class GlTexture(GL gl, Texture texture) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    readonly TextureTarget target = texture is Cubemap ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
    (int Width, int Height) size;
    int version;

    /// <summary>
    /// How the bytes lie in memory. Create picks the matching format on the device.
    /// </summary>
    PixelFormat Layout => texture.Format switch
    {
        TextureFormat.Alpha => PixelFormat.Red,
        TextureFormat.Rgb => PixelFormat.Rgb,
        _ => PixelFormat.Rgba,
    };

    /// <summary>Sets how the bound texture is filtered, and what lies outside it.</summary>
    public static void SetSampling(
        GL gl, TextureTarget target, bool repeats = false, bool hasMipmaps = false, bool isPointFiltered = false)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)(isPointFiltered ? GLEnum.Nearest : GLEnum.Linear));
        // A mipmap filter is chosen only if there are levels, since a texture that lacks them
        // would count as incomplete. Magnifying never uses them.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)(isPointFiltered
            ? hasMipmaps ? GLEnum.NearestMipmapNearest : GLEnum.Nearest
            : hasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
    }

    /// <summary>Binds it to the active unit, and brings it up to date.</summary>
    public void Bind()
    {
        // Comes before the early return, as an unchanged texture still has to be bound.
        gl.BindTexture(target, handle);
        // The size starts as (0, 0), so the first Bind creates the storage.
        var isNew = size != (texture.Width, texture.Height);
        if (!isNew && version == texture.Version)
            return;

        (size, version) = ((texture.Width, texture.Height), texture.Version);
        var (firstRow, rows) = texture.TakeChangedRows();
        fixed (byte* pixels = texture.Pixels)
        {
            // A cubemap is sent whole, because its rows are spread over separate faces. Otherwise,
            // with 256 bytes a row and firstRow 10, the upload starts at byte 2560.
            if (isNew || texture is Cubemap)
                Create(pixels);
            else
                gl.TexSubImage2D(target, 0, 0, firstRow, (uint)size.Width, (uint)rows, Layout, PixelType.UnsignedByte,
                    pixels + firstRow * texture.BytesPerRow);
        }

        // The levels are derived from the largest one, so they are rebuilt after each upload.
        if (texture.HasMipmaps)
            gl.GenerateMipmap(target);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Create(byte* pixels)
    {
        var format = texture.Format switch
        {
            TextureFormat.Alpha => InternalFormat.R8,
            TextureFormat.Rgb => InternalFormat.Rgb8,
            _ => InternalFormat.Rgba8,
        };
        var (first, faces) = texture is Cubemap ? (TextureTarget.TextureCubeMapPositiveX, Cubemap.Faces) : (target, 1);
        // Faces are stacked in one tall picture. With six faces, 384 rows give 64 each, and face 2
        // starts at row 128.
        var height = size.Height / faces;
        for (var face = 0; face < faces; face++)
        {
            gl.TexImage2D(first + face, 0, format, (uint)size.Width, (uint)height, 0, Layout, PixelType.UnsignedByte,
                pixels + face * height * texture.BytesPerRow);
        }

        SetSampling(gl, target, texture.Repeats, texture.HasMipmaps, texture.IsPointFiltered);
        // One channel is stored, as red. The swizzle lets shaders read it as white with that
        // alpha, so byte 255 gives (1, 1, 1, 1) and byte 0 gives (1, 1, 1, 0).
        if (texture.Format == TextureFormat.Alpha)
        {
            var whiteWithAlpha = stackalloc[] { (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red };
            gl.TexParameter(target, TextureParameterName.TextureSwizzleRgba, whiteWithAlpha);
        }
    }
}
