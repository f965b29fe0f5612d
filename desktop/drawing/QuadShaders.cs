/*
 * Compiles the two shader programs, holds the values of the effect program and selects a program
 * for each batch. SetMask or ClearMask stores the mask's part of the shared array, entries 2 to 4,
 * before a frame's batches; Use fills entries 0 and 1 for each batch and sends all five. Both
 * programs share a vertex shader whose input locations must match the attributes QuadBuffer
 * describes.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// The two programs that shade quads. Nearly everything uses the plain one, which is as cheap as a shader can be because the
/// machine may have no graphics card at all; flash, grey and masks pay for the other.
/// </summary>
internal sealed unsafe class QuadShaders : IDisposable
{
    private const int MaskSlot = 1;

    private const string VertexCode = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texelIn;
        layout(location = 2) in vec4 tintIn;
        out vec2 texel;
        out vec4 tint;
        void main() { texel = texelIn; tint = tintIn; gl_Position = vec4(position.xy, 0.0, position.z); }
        """;

    private const string FragmentHeader = """
        #version 330
        in vec2 texel;
        in vec4 tint;
        out vec4 result;
        uniform sampler2D picture;

        """;

    private const string PlainCode = FragmentHeader + "void main() { result = texture(picture, texel) * tint; }";

    /// <summary>
    /// The colour is premultiplied by the time flash is mixed in, so the flash is scaled by the
    /// result's alpha to keep transparent texels dark. Beyond the mask's unit square, inside is 0,
    /// which hides side 1 and leaves side -1 whole. Where the mask's alpha is 0.25, side 1 keeps
    /// 0.25 of the colour and side -1 keeps 0.75.
    /// </summary>
    private const string EffectCode = FragmentHeader + """
        uniform sampler2D mask;
        uniform vec4 values[5];
        #define FLASH values[0]
        #define GREY values[1].x
        #define MASK_SIDE values[1].y
        #define MASK_AXES values[2]
        #define MASK_ORIGIN values[3].xy
        #define MASK_TEXELS values[4]

        void main()
        {
            vec4 source = texture(picture, texel);
            result = source * tint;
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), GREY);
            result.rgb = mix(result.rgb, FLASH.rgb * result.a, FLASH.a);
            if (MASK_SIDE != 0.0)
            {
                vec2 at = mat2(MASK_AXES) * gl_FragCoord.xy + MASK_ORIGIN;
                float inside = at == clamp(at, 0.0, 1.0) ? textureLod(mask, mix(MASK_TEXELS.xy, MASK_TEXELS.zw, at), 0.0).a : 0.0;
                result *= MASK_SIDE > 0.0 ? inside : 1.0 - inside;
            }
        }
        """;

    private readonly Shader plainShader = Raylib.LoadShaderFromMemory(VertexCode, PlainCode);
    private readonly Shader effectShader = Raylib.LoadShaderFromMemory(VertexCode, EffectCode);
    private readonly Vector4[] values = new Vector4[5];
    private readonly int valuesLocation;

    public QuadShaders()
    {
        valuesLocation = Raylib.GetShaderLocation(effectShader, "values");
        Raylib.SetShaderValue(effectShader, Raylib.GetShaderLocation(effectShader, "mask"), MaskSlot, ShaderUniformDataType.Int);
        // Values left at zero would map each fragment to (0, 0), which counts as within the mask's
        // square; ClearMask maps them to (-1, -1) instead.
        ClearMask();
    }

    /// <summary>Sets the frame's mask; the origin is where the game's screen begins in the window.</summary>
    public void SetMask(in Quad mask, Raster raster, Vector2 origin)
    {
        var corner = mask.Points.BottomLeft;
        var (right, up) = (mask.Points.BottomRight - corner, mask.Points.TopLeft - corner);
        // The matrix carries the unit square onto the mask in window pixels, so its inverse takes
        // a fragment back into that square. For an upright mask of 200 by 100 at (50, 20), the
        // fragment (150, 70) becomes (0.5, 0.5). A mask without area has no inverse and is treated
        // as no mask.
        if (!Matrix3x2.Invert(Matrix3x2.Create(right, up, corner + origin), out var toMask))
        {
            ClearMask();
            return;
        }

        var (from, to) = (raster.ToTexture(mask.Source.BottomLeft), raster.ToTexture(mask.Source.TopRight));
        // The matrix's rows become the columns of the shader's mat2, since Matrix3x2 multiplies
        // row vectors and GLSL column vectors.
        values[2] = new Vector4(toMask.X, toMask.M21, toMask.M22);
        values[3] = new Vector4(toMask.Translation, 0, 0);
        values[4] = new Vector4(from, to.X, to.Y);
        Rlgl.ActiveTextureSlot(MaskSlot);
        Rlgl.EnableTexture(raster.Texture);
        // Textures bind to the active slot, so without this the batches' pictures would replace
        // the mask.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Puts every point outside the mask.</summary>
    public void ClearMask() => (values[2], values[3]) = (Vector4.Zero, -Vector4.One);

    public void Use(in QuadEffect effect)
    {
        // The program has to be current before SetUniform, which writes to whichever one is in
        // use.
        Rlgl.EnableShader(effect == default ? plainShader.Id : effectShader.Id);
        if (effect == default)
            return;

        values[0] = effect.Flash;
        values[1] = new Vector4(effect.Grey, effect.MaskSide, 0, 0);
        fixed (Vector4* start = values)
            Rlgl.SetUniform(valuesLocation, start, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(plainShader);
        Raylib.UnloadShader(effectShader);
    }
}
