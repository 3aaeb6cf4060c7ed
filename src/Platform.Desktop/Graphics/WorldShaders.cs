/*
 * Builds shader programs from embedded GLSL sources, one for each pair of kind and feature flags,
 * and keeps them until disposal. BeginPicture stores the draw list and the picture's pixel size
 * and forgets which programs have been told about them. Use then finds or compiles a program,
 * binds it and, on its first use since BeginPicture, uploads the view, light and fog. The list
 * must therefore be collected before drawing starts.
 */
using Silk.NET.OpenGL;
using FogMode = FinToFur.Platform.Rendering.FogMode;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Compiles each variant of a shader when it is first needed, and tells it about the camera once a picture.</summary>
internal sealed class WorldShaders(GL gl) : IDisposable
{
    private readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> informed = [];
    private DrawList list = new();
    private Vector2 pixelSize;

    /// <summary>
    /// The list is kept by reference and read only when a program is first used, so refilling it
    /// without calling this again leaves programs already used with the old camera's values.
    /// </summary>
    public void BeginPicture(DrawList drawList, int width, int height)
    {
        list = drawList;
        pixelSize = Vector2.One / new Vector2(width, height);
        informed.Clear();
    }

    public ShaderProgram Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((kind, features), out ShaderProgram? program))
        {
            program = Compile(kind, features);
            programs.Add((kind, features), program);
        }

        program.Use();
        // Add returns true only the first time since BeginPicture; uniforms stay with their
        // program when another is bound, so later uses skip the upload.
        if (informed.Add(program))
        {
            SetView(program);
            SetAir(program);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(WorldShaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Linear fog from 10 to 30 gives (0.05, -0.5, 0, 1): x * d + y is 0 at d = 10 and 1 at d = 30.
    /// An End not beyond Start falls to the last case, which avoids dividing by zero. Squared fog
    /// with density 0.1 gives z = 0.01 and w = 2.
    /// </summary>
    private static Vector4 CurveOf(Fog fog) => (fog.IsEnabled, fog.Mode) switch
    {
        (true, FogMode.Linear) when fog.End > fog.Start => new Vector4(new Vector2(1, -fog.Start) / (fog.End - fog.Start), 0, 1),
        (true, FogMode.Exponential) => new Vector4(0, 0, fog.Density, 1),
        (true, FogMode.ExponentialSquared) => new Vector4(0, 0, fog.Density * fog.Density, 2),
        _ => Vector4.UnitW,
    };

    private ShaderProgram Compile(ShaderKind kind, ShaderFeatures features)
    {
        string common = Read("Common.glsl");
        bool isOverPicture = kind is ShaderKind.Blur or ShaderKind.Smooth;
        string placement = isOverPicture || kind == ShaderKind.Effect ? "" : Read("Placement.glsl");
        string vertex = isOverPicture ? "Picture.vert" : $"{kind}.vert";
        // Enum names become the macros, so Over | Scaled defines OVER and SCALED; renaming a
        // member changes what the GLSL must test. Each billboard shape is defined with its number,
        // whatever the features.
        string[] defines =
        [
            .. Enum.GetValues<ShaderFeatures>().Where(flag => (features & flag) != 0).Select(flag => $"{flag}".ToUpperInvariant()),
            .. Enum.GetValues<BillboardShape>().Select(shape => $"SHAPE_{shape} {(int)shape}".ToUpperInvariant()),
        ];
        var program = new ShaderProgram(gl, common + placement + Read(vertex), common + Read($"{kind}.frag"), defines);
        // Texture units are the same for every picture, so they are set once here, while the new
        // program is bound.
        program.Use();
        program.Set("mask", TextureUnits.MASK);
        program.Set("pattern", TextureUnits.PATTERN);
        program.Set("ramp", TextureUnits.RAMP);
        program.Set("picture", TextureUnits.PICTURE);
        program.Set("bones", TextureUnits.BONES);
        program.Set("over", TextureUnits.OVER);
        return program;
    }

    private void SetView(ShaderProgram program)
    {
        CameraView view = list.View;

        // A leaning model shows the eye what an upright one would show from lower down.
        Vector3 toEye = (view.Lean * view.Forward.Y - view.Forward).Normalized();
        Vector3 toSun = list.Ambience.ToSun.Normalized();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("forward", view.Forward);
        program.Set("lean", view.Lean);
        program.Set("toEye", toEye);
        program.Set("toSun", toSun);
        program.Set("halfway", (toSun + toEye).Normalized());
        program.Set("pixelSize", pixelSize);
        program.Set("floorHeight", list.FloorHeight);
    }

    private void SetAir(ShaderProgram program)
    {
        Ambience ambience = list.Ambience;
        program.Set("sun", ambience.Sun.ToVector3());
        program.Set("shade", ambience.Shade.ToVector3());
        program.Set("rim", ambience.Rim.ToVector3());
        program.Set("vignette", ambience.Vignette.ToVector3());
        program.Set("caustics", ambience.Caustics);
        program.Set("rays", ambience.Rays);
        program.Set("sway", ambience.Sway);
        // Without fog the shade colour stands in, paired with the (0, 0, 0, 1) curve.
        program.Set("fog", (list.Fog.IsEnabled ? list.Fog.Color : ambience.Shade).ToVector3());
        program.Set("fogCurve", CurveOf(list.Fog));
        program.Set("time", list.Seconds);
    }
}
