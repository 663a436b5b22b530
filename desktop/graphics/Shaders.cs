/*
 * Holds the GLSL sources that ShaderProgram compiles, without a version line since it adds that
 * itself. A vertex source pairs with a fragment source through outputs and inputs of the same
 * name: Plain gives colour and texel, Figure only colour, and Cover gives the place that Resolve
 * reads. Uniform names are matched by the strings given to ShaderProgram.Set, so renaming one here
 * means changing its callers as well. Cover needs no vertex data: vertices 0, 1 and 2 land on (-1,
 * -1), (3, -1) and (-1, 3), whose triangle contains the whole viewport.
 */
using Velmoran.Engine.Assets;

namespace Velmoran.Desktop;

/// <summary>All light is per vertex: faces are flat anyway, and a software renderer pays dearly for work per pixel.</summary>
internal static class Shaders
{
    /// <summary>For vertices that come placed and coloured.</summary>
    public const string Plain = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 paint;
        layout(location = 2) in vec2 corner;
        uniform mat4 projection;
        out vec4 colour;
        out vec2 texel;

        void main() {
            colour = paint;
            texel = corner;
            gl_Position = projection * vec4(position, 1);
        }
        """;

    /// <summary>
    /// The glow input carries two things. From 0 to 1 it fades from lit to plain paint; from 1.5 up
    /// the vertex is also moved 0.22 away from the eye, so 1 gives unlit paint in place and 2 gives
    /// unlit paint set behind. Tint multiplies the result before wash covers it, and a wash alpha
    /// of 1 hides both. The 1e-12 floor keeps a zero normal from dividing by zero: it stays zero
    /// and gets no key or rim light.
    /// </summary>
    public static readonly string Figure = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 paint;
        layout(location = 3) in float glow;
        layout(location = 4) in float bone;
        uniform mat4 projection, bones[{{MeshDescription.MaxBones}}];
        uniform vec3 eye, keyLight, rimLight, pool, tint;
        uniform vec4 wash;
        out vec4 colour;

        const vec3 AMBIENT = vec3(0.56, 0.53, 0.63), KEY = vec3(0.56, 0.56, 0.44), RIM = vec3(0.3, 0.46, 0.68);
        const float POOL_SHARE = 0.17, OUTLINE_SETBACK = 0.22;

        void main() {
            mat4 space = bones[int(bone)];
            vec3 place = (space * vec4(position, 1)).xyz;
            vec3 facing = mat3(space) * normal;
            facing *= inversesqrt(max(dot(facing, facing), 1e-12));
            vec3 toEye = normalize(eye - place);

            float edge = 1.0 - max(dot(facing, toEye), 0.0);
            vec3 light = AMBIENT + KEY * max(dot(facing, keyLight), 0.0) + pool * POOL_SHARE * (0.55 + 0.45 * facing.y);
            vec3 lit = paint * light + RIM * edge * edge * max(dot(facing, rimLight), 0.0);
            colour = vec4(mix(mix(lit, paint, min(glow, 1.0)) * tint, wash.rgb, wash.a), 1);
            gl_Position = projection * vec4(place - toEye * OUTLINE_SETBACK * step(1.5, glow), 1);
        }
        """;

    /// <summary>
    /// Reads only colour, so it links with Plain as well as with Figure; the texel that Plain also
    /// writes goes unused.
    /// </summary>
    public const string Fill = """
        in vec4 colour;
        out vec4 pixel;

        void main() { pixel = colour; }
        """;

    /// <summary>
    /// The sampler is not set through ShaderProgram, which has no Set for integers, so it keeps its
    /// default and reads texture unit 0. Over a premultiplied texture a fade has to scale all four
    /// channels: a colour of 0.5 in each shows the picture at half strength.
    /// </summary>
    public const string Picture = """
        in vec4 colour;
        in vec2 texel;
        uniform sampler2D picture;
        out vec4 pixel;

        void main() { pixel = texture(picture, texel) * colour; }
        """;

    /// <summary>One triangle that covers the viewport, made of nothing but its vertex numbers.</summary>
    public const string Cover = """
        noperspective out vec2 place;

        void main() {
            place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(place * 2.0 - 1.0, 0, 1);
        }
        """;

    /// <summary>Averages a pixel's samples and puts the hazy background behind them, where it costs next to nothing.</summary>
    public static string Resolve(int samples) => $$"""
        noperspective in vec2 place;
        uniform sampler2DMS picture;
        uniform vec3 background, haze;
        out vec4 pixel;

        const vec2 HAZE_CENTRE = vec2(0.5, 0.6), HAZE_RADII = vec2(1.1, 0.5);

        void main() {
            ivec2 at = ivec2(place * vec2(textureSize(picture)));
            vec4 scene = vec4(0);
            for (int i = 0; i < {{samples}}; i++)
                scene += texelFetch(picture, at, i) / {{samples}}.0;

            vec2 offset = (place - HAZE_CENTRE) / HAZE_RADII;
            float nearness = max(1.0 - dot(offset, offset), 0.0);
            pixel = vec4(scene.rgb + mix(background, haze, nearness * nearness * nearness) * (1.0 - scene.a), 1);
        }
        """;
}
