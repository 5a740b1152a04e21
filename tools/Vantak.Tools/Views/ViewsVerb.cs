using System.CommandLine;
using Vantak.Content;
using Vantak.Desktop;

namespace Vantak.Tools;

internal static class ViewsVerb
{
    public static Command Create()
    {
        var tracks = new Argument<string[]>("tracks") { Description = "Such as 101; by default all.", Arity = ArgumentArity.ZeroOrMore };
        var folder = new Option<string>("--out") { Description = "Where to write.", HelpName = "FOLDER", DefaultValueFactory = _ => "." };
        var shift = new Option<float>("--shift") { Description = "Moves the sheet's six points on by this share of their spacing." };
        var plan = new Option<bool>("--plan") { Description = "Also writes a view from above, with the sections numbered." };
        var photos =
            new Option<bool>("--photos") { Description = "Writes the menus' pictures instead; they belong in content/art/tracks." };
        var command = new Command("views", "Writes a contact sheet of each track: six points of the lap in each direction.")
        {
            tracks, folder, shift, plan, photos,
        };
        command.SetAction(given =>
        {
            using var game = new GameDriver(new PlayOptions { Window = WindowSize.Default }, Console.Error);
            game.SkipEntryScene();
            string[] named = given.GetValue(tracks) ?? [];
            foreach (string scene in named.Length > 0 ? named.Select(number => $"Track{number}") : TrackCatalog.SceneNames)
            {
                var photographer = new TrackPhotographer(game, TrackCatalog.Get(scene), given.GetRequiredValue(folder));
                if (given.GetValue(photos))
                {
                    photographer.WritePhoto();
                    continue;
                }

                photographer.WriteSheet(given.GetValue(shift));
                if (given.GetValue(plan))
                {
                    photographer.WritePlan();
                }
            }
        });
        return command;
    }
}
