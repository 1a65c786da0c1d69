/*
 * Renders nodes off screen and returns them as Skia pictures. The engine must be running before
 * Stage can load a model, so a Studio has to exist first, though Stage is static. A caller stages
 * its subjects and passes them with a Shot to Shoot, which spawns them, renders and destroys them.
 * Hence each picture needs freshly staged nodes.
 */
using SkiaSharp;
using Zubbits.Desktop.Devices;
using Zubbits.Desktop.Rendering;
using Zubbits.Engine;
using Zubbits.Engine.Animation;
using Zubbits.Engine.Graphics;

namespace Zubbits.ContentBuilder.Sheets;

/// <summary>Photographs models with the game's own renderer. It needs a display, though it shows no window.</summary>
sealed class Studio : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the window and the temporary folder
    /// exist when the engine and the renderer are started with them.
    /// </summary>
    readonly GlWindow window = new("Studio", 64, 64, hidden: true);
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zubbits-studio-");
    readonly SceneRenderer renderer;

    public Studio()
    {
        Application.Start(new(data.FullName) { Console = Console.Error });
        renderer = new(window.Gl);
    }

    /// <summary>A model of the content, by resource path, at rest or some seconds into one of its clips.</summary>
    public static Node Stage(string path, string? clip = null, float seconds = 0)
    {
        var model = Assets.Require<Model>(path);
        var root = model.Instantiate();
        // Scrub is given a fraction of the clip: 0.5 seconds into a clip of 2 seconds is 0.25. The
        // lower limit keeps a clip of no length from causing a division by zero.
        if (clip != null)
            root.Add(new ClipPlayer(model.Clips)).Scrub(clip, seconds / Math.Max(model.Clip(clip).Length, 1e-4f));
        return root;
    }

    public static Vector3[] PointsOf(params Node[] subjects) =>
        [.. subjects.SelectMany(subject => subject.GetAllInChildren<MeshRenderer>()).SelectMany(part => part.WorldPositions())];

    public static void Save(SKImage picture, string file)
    {
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Takes a picture of the subjects together, and then destroys them.</summary>
    public SKImage Shoot(Shot shot, params Node[] subjects)
    {
        // The points are measured here, before the subjects are spawned. Framing keeps a target or
        // distance that the shot already has.
        if (shot.Target is null || shot.Distance is null)
            shot = shot.Framing(PointsOf(subjects));

        // Rendered at twice the width and height and scaled down at the end, which smooths the
        // edges.
        var film = new RenderTexture(shot.Width * 2, shot.Height * 2);
        var camera = new Node("Camera") { Position = shot.Target!.Value + shot.Backwards * shot.Distance!.Value }.With(new Camera
        {
            Target = film,
            FieldOfView = shot.FieldOfView,
            Near = shot.Distance.Value / 20,
            ClearMode = shot.Transparent ? ClearMode.Color : ClearMode.Sky,
            Background = Color.Clear,
        });
        camera.LookAt(shot.Target.Value);
        // Camera and subjects hang under one node, so destroying it clears the scene for the next
        // shot.
        var set = Scenes.Spawn(new Node("Set").Holding([camera, .. subjects]));
        renderer.RenderTextures();
        set.DestroyNow();

        using var large = film.Image!;
        using var bitmap = new SKBitmap(shot.Width, shot.Height);
        large.ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        // The renderer draws through the window's GL, so it has to go before the window.
        Application.Shutdown();
        renderer.Dispose();
        window.Dispose();
        data.Delete(recursive: true);
    }
}
