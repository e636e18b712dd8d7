/*
 * Launches a headless game on an empty data folder and a manual clock, loads the figure stage as
 * its scene and photographs what stands there. The first pass shows each figure of the cast in
 * each view; the second poses the cast's first figure at even times along each move. Shoot saves
 * each picture and hands back its caption and path, from which the two contact sheets are built.
 * The exit code rests on how many exceptions were logged meanwhile.
 */
using System.Globalization;
using Varokan.Desktop.Hosting;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Playtest.Figures;
using Varokan.Playtest.Session;
using Varokan.Playtest.Tour;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "figures DIR": each figure from the front, the side and the back, and a strip of frames from
/// each of the hero's moves, as pictures and two contact sheets, to judge shapes and poses by.
/// </summary>
internal static class FiguresVerb
{
    public static int Run(PlaytestOptions options)
    {
        if (options.Arguments.Count != 1)
        {
            Console.Error.WriteLine("usage: figures DIR");
            return ExitCodes.Usage;
        }
        var folder = Path.GetFullPath(options.Arguments[0]);
        Directory.CreateDirectory(folder);
        var data = Directory.CreateTempSubdirectory("varokan-figures-").FullName;
        int exceptionsBefore = Log.ExceptionCount;
        try
        {
            using var host = new GameHost(new HostOptions { DataFolder = data, Windowed = false, Clock = new ManualClock(HostSession.DefaultDate), Seed = options.Seed });
            SceneManager.Register(FigureStage.Definition);
            SceneManager.LoadScene(FigureStage.SceneName);
            host.Step();

            var views = new List<(string Caption, string Path)>();
            foreach (var (name, design) in FigureStage.Cast)
                foreach (var (view, yaw) in FigureStage.Views)
                {
                    FigureStage.Show(design, yaw);
                    views.Add(Shoot(host, folder, $"{name}-{view}"));
                }
            ContactSheet.Save(views, Path.Combine(folder, "sheet.views.png"), SheetLayout.Default with { Columns = 6 });

            var frames = new List<(string Caption, string Path)>();
            FigureStage.FrameMoving();
            foreach (var (move, build) in FigureStage.Moves)
            {
                // Seen from the side, where bends, tucks and leans show best.
                var figure = FigureStage.Show(FigureStage.Cast[0].Design, FigureStage.Views[1].Yaw);
                var clip = build(figure);
                host.Step();
                for (int i = 0; i < FigureStage.FramesPerClip; i++)
                {
                    // Spreads the frames evenly with both ends of the clip included: 5 frames of a
                    // 2 s clip would fall at 0, 0.5, 1, 1.5 and 2 s. FramesPerClip must be at
                    // least 2 for the division to hold.
                    float t = clip.Length * i / (FigureStage.FramesPerClip - 1);
                    clip.Sample(figure.Root, t);
                    // The step before this loop has already let the replaced figure go; with none
                    // here, the pose just sampled is the one drawn.
                    frames.Add(Shoot(host, folder, string.Create(CultureInfo.InvariantCulture, $"{move}-{t:0.00}s"), step: false));
                }
            }
            ContactSheet.Save(frames, Path.Combine(folder, "sheet.moves.png"), SheetLayout.Default with { Columns = FigureStage.FramesPerClip });
        }
        catch (GraphicsUnavailableException e)
        {
            // Without graphics there is nothing to judge, so the run ends with the usage code and
            // not with Failed.
            Console.Error.WriteLine(e.Message);
            return ExitCodes.Usage;
        }
        finally
        {
            // The host is declared inside the try, so it is disposed before its data folder is
            // deleted.
            Directory.Delete(data, recursive: true);
        }
        int exceptions = Log.ExceptionCount - exceptionsBefore;
        Console.WriteLine(exceptions == 0 ? $"figures: pictures in {folder}" : $"figures: FAILED: {exceptions} exception(s) were logged");
        return exceptions == 0 ? ExitCodes.Held : ExitCodes.Failed;
    }

    private static (string, string) Shoot(GameHost host, string folder, string name, bool step = true)
    {
        // One step lets the figure that was replaced leave the stage.
        if (step) host.Step();
        var path = Path.Combine(folder, name + ".png");
        host.SaveScreenshot(path);
        return (name, path);
    }
}
