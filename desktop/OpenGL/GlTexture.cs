using System.Buffers;
using Silk.NET.OpenGL;
using Channels = Silk.NET.OpenGL.PixelFormat;
using PixelFormat = QuenliRoads.Engine.PixelFormat;
using Texture = QuenliRoads.Engine.Texture;

namespace QuenliRoads.Desktop;

/// <summary>A texture on the device, and the framebuffer that draws into it if anything does.</summary>
internal sealed unsafe class GlTexture : GlResource
{
    public const ClearBufferMask DepthAndStencil = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    /// <summary>Textures are made and filled on a unit that no shader reads, so that doing so disturbs no draw.</summary>
    public const TextureUnit WorkUnit = TextureUnit.Texture15;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly TextureTarget _textureTarget;
    private readonly PixelFormat _format;
    private readonly bool _hasMips;
    private uint _framebuffer;

    // A cube's faces are filled through these two: one holds the level being read, the other the level being written.
    private uint _levelFramebuffer;

    public GlTexture(GL gl, Texture texture)
        : base(texture)
    {
        (_gl, _handle, _format, Kind) = (gl, gl.GenTexture(), texture.Format, GlTextureKind.Of(texture));
        _textureTarget = texture is CubeTexture ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D;
        _hasMips = texture.Filter >= TextureFilter.Mipmapped && texture is not RenderTexture;
        Bind();

        var (storage, channels, type) = LayoutOf(_format);
        // Every level is made now, and filled from here: none is left for the driver to make.
        var levels = _hasMips ? MipLevels.Count(texture.Width, texture.Height) : 1;
        for (var face = 0; face < (texture is CubeTexture ? CubeTexture.FaceCount : 1); face++)
        {
            var image = texture is CubeTexture ? TextureTarget.TextureCubeMapPositiveX + face : _textureTarget;
            for (var level = 0; level < levels; level++)
            {
                var (width, height) = MipLevels.Size(texture.Width, texture.Height, level);
                gl.TexImage2D(image, level, storage, (uint)width, (uint)height, 0, channels, type, null);
            }
        }

        SetSampling(texture);
    }

    /// <summary>
    /// A copy of the texture's kind with every level made and nothing in them, for drawing states into that show nothing:
    /// filling levels costs a driver as much as a draw does. Nothing keeps it up to date, and the caller deletes it.
    /// </summary>
    public static GlTexture Empty(GL gl, Texture texture)
    {
        gl.ActiveTexture(WorkUnit);
        return new GlTexture(gl, texture);
    }

    public static (InternalFormat Storage, Channels Channels, PixelType Type) LayoutOf(PixelFormat format) => format switch
    {
        PixelFormat.Color or PixelFormat.Ldr => (InternalFormat.Srgb8Alpha8, Channels.Rgba, PixelType.UnsignedByte),
        PixelFormat.Data => (InternalFormat.Rgba8, Channels.Rgba, PixelType.UnsignedByte),
        PixelFormat.Mask => (InternalFormat.R8, Channels.Red, PixelType.UnsignedByte),
        PixelFormat.Hdr => (InternalFormat.Rgba16f, Channels.Rgba, PixelType.Float),
        PixelFormat.Float => (InternalFormat.R32f, Channels.Red, PixelType.Float),
        PixelFormat.Depth => (InternalFormat.Depth24Stencil8, Channels.DepthStencil, PixelType.UnsignedInt248),
        _ => (InternalFormat.DepthComponent32f, Channels.DepthComponent, PixelType.Float),
    };

    public GlTextureKind Kind { get; }

    public void Bind() => _gl.BindTexture(_textureTarget, _handle);

    /// <summary>Takes whatever texture of this one's kind is bound to the active unit off it.</summary>
    public void Unbind() => _gl.BindTexture(_textureTarget, 0);

    /// <summary>The main context's framebuffer for drawing into this.</summary>
    public uint Framebuffer(GlTexture? depth) => _framebuffer != 0 ? _framebuffer : _framebuffer = NewFramebuffer(depth);

    /// <summary>A framebuffer of the current context's own that draws into this, since contexts share no framebuffers.</summary>
    public uint NewFramebuffer(GlTexture? depth)
    {
        var earlier = (uint)_gl.GetInteger(GetPName.DrawFramebufferBinding);
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach();
        depth?.Attach();
        if (_format is PixelFormat.Depth or PixelFormat.Shadow)
        {
            _gl.DrawBuffer(DrawBufferMode.None);
            _gl.ReadBuffer(ReadBufferMode.None);
        }

        var isComplete = _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, earlier);
        if (isComplete)
            return framebuffer;

        _gl.DeleteFramebuffer(framebuffer);
        throw new InvalidOperationException("The device has no room for a target of this size.");
    }

    /// <summary>
    /// The rows of a cube's faces run from the top down, so the picture is turned over on its way in. Then the face's own
    /// smaller levels are shrunk from it: mipmapping the whole cube would redo the five other faces as well, and a software
    /// rasteriser waits for every level before it starts on the next, which made each probe's frame a long one.
    /// </summary>
    public void FillFaceFromReadBuffer(int face, int size)
    {
        if (_framebuffer == 0)
            (_framebuffer, _levelFramebuffer) = (_gl.GenFramebuffer(), _gl.GenFramebuffer());

        var image = TextureTarget.TextureCubeMapPositiveX + face;
        AttachLevel(FramebufferTarget.DrawFramebuffer, _framebuffer, image, 0);
        _gl.BlitFramebuffer(0, 0, size, size, 0, size, size, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        for (var level = 1; size > 1; level++, size /= 2)
        {
            AttachLevel(FramebufferTarget.ReadFramebuffer, _levelFramebuffer, image, level - 1);
            AttachLevel(FramebufferTarget.DrawFramebuffer, _framebuffer, image, level);
            _gl.BlitFramebuffer(
                0, 0, size, size, 0, 0, size / 2, size / 2, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }
    }

    public override void Delete()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteFramebuffer(_levelFramebuffer);
        _gl.DeleteTexture(_handle);
    }

    protected override void Upload(GraphicsResource current)
    {
        if (current is not PixelTexture pixels)
            return;

        var (first, count) = pixels.TakeChangedRows(CopiedVersion);
        if (count == 0)
            return;

        var rowBytes = pixels.Bytes.Length / pixels.Height;
        var (_, channels, type) = LayoutOf(_format);
        Bind();
        _gl.TexSubImage2D(
            _textureTarget, 0, 0, first, (uint)pixels.Width, (uint)count, channels, type,
            pixels.Bytes.Slice(first * rowBytes, count * rowBytes));
        if (_hasMips)
            UploadSmallerLevels(pixels);
    }

    /// <summary>Remakes every level below the first from all the pixels, however few rows changed: it is a third as much again.</summary>
    private void UploadSmallerLevels(PixelTexture pixels)
    {
        var (_, channels, type) = LayoutOf(_format);
        var texelBytes = pixels.Bytes.Length / (pixels.Width * pixels.Height);
        var (second, third) = (MipLevels.Size(pixels.Width, pixels.Height, 1), MipLevels.Size(pixels.Width, pixels.Height, 2));

        // The levels take turns in two buffers, each as large as the first level that it holds.
        var buffers = (
            ArrayPool<byte>.Shared.Rent(second.Width * second.Height * texelBytes),
            ArrayPool<byte>.Shared.Rent(third.Width * third.Height * texelBytes));
        try
        {
            ReadOnlySpan<byte> above = pixels.Bytes;
            var (width, height) = (pixels.Width, pixels.Height);
            for (var level = 1; level < MipLevels.Count(pixels.Width, pixels.Height); level++)
            {
                var below = MipLevels.Shrink(above, width, height, _format, level % 2 == 1 ? buffers.Item1 : buffers.Item2);
                (width, height) = MipLevels.Size(pixels.Width, pixels.Height, level);
                _gl.TexSubImage2D(_textureTarget, level, 0, 0, (uint)width, (uint)height, channels, type, (ReadOnlySpan<byte>)below);
                above = below;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffers.Item1);
            ArrayPool<byte>.Shared.Return(buffers.Item2);
        }
    }

    private void AttachLevel(FramebufferTarget target, uint framebuffer, TextureTarget image, int level)
    {
        _gl.BindFramebuffer(target, framebuffer);
        _gl.FramebufferTexture2D(target, FramebufferAttachment.ColorAttachment0, image, _handle, level);
    }

    private void Attach()
    {
        var attachment = _format switch
        {
            PixelFormat.Depth => FramebufferAttachment.DepthStencilAttachment,
            PixelFormat.Shadow => FramebufferAttachment.DepthAttachment,
            _ => FramebufferAttachment.ColorAttachment0,
        };
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, _textureTarget, _handle, 0);
    }

    private void SetSampling(Texture texture)
    {
        var enlarged = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var reduced = !_hasMips ? enlarged
            : texture.Filter == TextureFilter.Trilinear ? GLEnum.LinearMipmapLinear
            : GLEnum.LinearMipmapNearest;
        var beyond = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        _gl.TexParameter(_textureTarget, TextureParameterName.TextureMagFilter, (int)enlarged);
        _gl.TexParameter(_textureTarget, TextureParameterName.TextureMinFilter, (int)reduced);
        _gl.TexParameter(_textureTarget, TextureParameterName.TextureWrapS, (int)beyond);
        _gl.TexParameter(_textureTarget, TextureParameterName.TextureWrapT, (int)beyond);
        if (_format == PixelFormat.Shadow)
            _gl.TexParameter(_textureTarget, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }
}
