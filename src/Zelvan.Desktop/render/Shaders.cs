/*
 * Compiles the four programs that colour what is drawn, and binds the right one with its uniforms.
 * The programs share one vertex stage and one fragment head, and differ only in the body of main.
 * Use is called with a current OpenGL context before drawing: it fills the dictionary on its first
 * call, sends the sizes and any effects, and leaves program and texture bound for the draw that
 * follows.
 */
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>Ways to colour a pixel, cheapest first. Without a graphics card the cost of a frame is the cost of these.</summary>
enum Shading
{
    Flat,
    Copy,
    Filtered,
    Effects,
}

/// <summary>
/// One program for each <see cref="Shading"/>, all compiled when the first is used, so that the driver's compiler can
/// then let go of what it keeps for the next. All colours are premultiplied.
/// </summary>
sealed class Shaders : IDisposable
{
    /// <summary>
    /// Pixels become clip space with Y turned over: in a 1280 by 720 window, (0, 0) gives (-1, 1),
    /// the top left, and (1280, 720) gives (1, -1).
    /// </summary>
    const string VertexCode = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 vertexTexel;
        layout(location = 2) in float vertexSlant;
        layout(location = 3) in vec4 vertexTint;
        uniform vec4 sizes; // the window's, then the page's
        out vec2 texel;
        out vec2 uv;
        out float slant;
        out vec4 tint;

        void main() {
            texel = vertexTexel;
            uv = vertexTexel / sizes.zw;
            slant = vertexSlant;
            tint = vertexTint;
            gl_Position = vec4((position / sizes.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
        }
        """;

    const string FragmentHead = """
        #version 330
        in vec2 texel;
        in vec2 uv;
        in float slant;
        in vec4 tint;
        uniform sampler2D page;
        uniform vec4 flash;
        uniform vec2 greyAndSweep;
        out vec4 color;
        """;

    /// <summary>
    /// The order counts: grey first, then flash, then the light band over both. Flash and white are
    /// multiplied by the pixel's alpha, so transparent pixels stay transparent. The band's centre
    /// runs from -0.15 to 1.15 and its half width is 0.15, so at sweep 0 or 1 it lies just off the
    /// sprite, and at 0.5 it is strongest at slant 0.5, mixing in 60% white.
    /// </summary>
    const string EffectsBody = """
        color = texture(page, uv) * tint;
        color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), greyAndSweep.x);
        color.rgb = mix(color.rgb, flash.rgb * color.a, flash.a);
        float band = 1.0 - smoothstep(0.0, 0.15, abs(slant - mix(-0.15, 1.15, greyAndSweep.y)));
        color.rgb = mix(color.rgb, vec3(color.a), band * 0.6);
        """;

    readonly Dictionary<Shading, (Shader Shader, int Sizes, int Flash, int GreyAndSweep)> programs = [];

    public void Use(Shading shading, Vector2 window, Page page, in Effects effects)
    {
        if (programs.Count == 0)
        {
            foreach (var each in Enum.GetValues<Shading>())
                programs[each] = Compile(each);
            CompilerMemory.Release();
        }

        var program = programs[shading];

        var (shader, flash) = (program.Shader, effects.Flash);
        var sizes = new Vector4(window, page.Width, page.Height);
        Raylib.SetShaderValue(shader, program.Sizes, sizes, ShaderUniformDataType.Vec4);
        // The other bodies read neither uniform, so only this program is sent them.
        if (shading == Shading.Effects)
        {
            // Beyond 0 to 1, mix would overshoot its two colours.
            var amounts = new Vector2(MathEx.Clamp01(effects.Grey), MathEx.Clamp01(effects.Sweep));
            Raylib.SetShaderValue(
                shader,
                program.Flash,
                flash.WithAlpha(MathEx.Clamp01(flash.A)),
                ShaderUniformDataType.Vec4
            );
            Raylib.SetShaderValue(shader, program.GreyAndSweep, amounts, ShaderUniformDataType.Vec2);
        }
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableTexture(page.Texture);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            Raylib.UnloadShader(program.Shader);
    }

    static (Shader, int, int, int) Compile(Shading shading)
    {
        // Copy cuts the coordinate down to a whole texel, 3.5 to 3, and skips filtering; the last
        // arm serves Effects.
        string body = shading switch
        {
            Shading.Flat => "color = tint;",
            Shading.Copy => "color = texelFetch(page, ivec2(texel), 0) * tint;",
            Shading.Filtered => "color = texture(page, uv) * tint;",
            _ => EffectsBody,
        };
        var shader = Raylib.LoadShaderFromMemory(VertexCode, $"{FragmentHead}\nvoid main() {{\n{body}\n}}");
        // A uniform that the body leaves unused is usually dropped by the driver, and its location
        // is then -1.
        int Uniform(string name) => Raylib.GetShaderLocation(shader, name);
        return (shader, Uniform("sizes"), Uniform("flash"), Uniform("greyAndSweep"));
    }
}
