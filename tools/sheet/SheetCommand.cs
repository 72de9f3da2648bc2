/*
 * Turns a path under the art folder into a PNG. Draw starts the engine, whose host supplies the
 * assets folder, then tries the path as a folder, and failing that as a single rig. CastSheet or
 * RigSheet fills the page, which is saved only if something was laid on it.
 */
using System.CommandLine;

namespace Brinotak.Tools;

/// <summary>The "sheet" verb: a picture of one rig's animations, or of all the rigs in a folder.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var rig = new Argument<string>("rig") { Description = "A rig such as ship/crab, or a folder such as ship." };
        var output = new Argument<string>("out") { Description = "The PNG to write." };
        var only = new Option<string>("--anim")
        {
            Description = "Show only these animations, such as tap*,move_1.",
            DefaultValueFactory = _ => "*",
        };
        var pivots = new Option<bool>("--pivots") { Description = "Mark and name the bones on the setup pose." };
        var command = new Command(
            "sheet",
            "Draws a rig's animations as strips of frames, or a folder's cast side by side."
        )
        {
            rig,
            output,
            only,
            pivots,
        };
        command.SetAction(line =>
            Checked.Run(() =>
                Draw(
                    line.GetRequiredValue(rig),
                    line.GetRequiredValue(output),
                    line.GetRequiredValue(only),
                    line.GetValue(pivots)
                )
            )
        );
        return command;
    }

    private static void Draw(string path, string output, string only, bool pivots)
    {
        Engine.Start(new HeadlessHost());
        // Keeps what follows the last "assets/art/", so a path completed by the shell works too:
        // assets/art/ship/ becomes ship.
        path = path.Split("assets/art/")[^1].TrimEnd('/');
        var folder = Path.Combine(Engine.Host.AssetsFolder, "art", path);
        var page = new SheetPage();
        if (Directory.Exists(folder))
        {
            var names = Directory.GetFiles(folder, "*.anim").Order().Select(Path.GetFileName);
            // OfType drops the nulls that Load gives for unreadable rigs, so the rest of the
            // folder is still drawn.
            CastSheet.Lay(page, [.. names.Select(name => Load($"{path}/{name}")).OfType<Rig>()]);
        }
        else if (Load(path) is { } rig)
            RigSheet.Lay(page, rig, only.Split(','), pivots);

        // Both layouts add a band for any rig they are given, so a height of zero means that none
        // was loaded.
        if (page.Height == 0)
            throw new ToolException($"There is no rig to draw at {path}.");
        page.Save(output);
    }

    /// <summary>
    /// The extension is cut off, so ship/crab.anim and ship/crab load the same rig. A RigException
    /// is logged and becomes null; other exceptions pass through.
    /// </summary>
    private static Rig? Load(string file)
    {
        try
        {
            return Rig.Load(Path.ChangeExtension(file, null));
        }
        catch (RigException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }
}
