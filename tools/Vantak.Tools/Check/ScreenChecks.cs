using Vantak.Content;

namespace Vantak.Tools;

/// <summary>
/// Screens find their widgets and actions by name, which the compiler cannot check. This does, for every view of the game.
/// </summary>
public static class ScreenChecks
{
    /// <summary>The component that a view expects behind each prefix.</summary>
    private static readonly (string Prefix, Type Kind)[] Kinds =
    [
        ("btn", typeof(Button)), ("txt", typeof(Text)), ("img", typeof(Image)), ("input", typeof(InputField)),
        ("tou", typeof(TouchScripts)), ("module", typeof(UIModule)), ("panel", typeof(UIPanel)), ("part", typeof(UIPart)),
    ];

    /// <summary>The scenes in which a screen stands from the start and has no template.</summary>
    private static readonly string[] ScenesWithScreens = [UIConstant.SCENE_ROOT, UIConstant.SCENE_NAME_RACE_LOAD];

    public static void Check(Faults faults)
    {
        List<Type> screens =
            [.. typeof(AbstractView).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AbstractView)) && !type.IsAbstract)];
        Dictionary<Type, List<string>> widgets = CollectWidgets(screens, faults);
        foreach (Type screen in screens)
        {
            if (widgets.TryGetValue(screen, out List<string>? names))
            {
                CheckNames(screen, names, faults);
            }
            else
            {
                faults.Add(screen.Name, "has no template and stands in no scene");
            }
        }

        foreach (AddressedWidgets code in AddressedWidgets.InGame(screens).Where(code => code.Screens.All(widgets.ContainsKey)))
        {
            List<string> present = [.. code.Screens.SelectMany(screen => widgets[screen])];
            foreach (string name in code.Names.Where(name => !present.Exists(widget => Answers(widget, name))))
            {
                faults.Add(code.Owner.Name, $"addresses \"{name}\", which {string.Join(" or ", code.Screens.Select(s => s.Name))} lacks");
            }
        }

        foreach (Guide guide in MenuGuides.All())
        {
            bool found = widgets.Any(screen => screen.Key.Name == guide.Screen && screen.Value.Contains(guide.Target!));
            faults.Require(found, guide.Step.mUID, $"points at \"{guide.Target}\", which {guide.Screen} lacks");
        }
    }

    private static Dictionary<Type, List<string>> CollectWidgets(List<Type> screens, Faults faults)
    {
        Dictionary<Type, List<string>> widgets = [];
        faults.Try("game data", RaceEntry.LoadGameData);

        // Below an inactive parent a screen is built but never wakes, so it needs nothing of the scene that it is meant for.
        SceneObject shelf = RectTransform.Create("shelf").SceneObject;
        shelf.SetActive(false);
        foreach (Type screen in screens)
        {
            faults.Try(screen.Name, () => Note(Assets.Load<Template>(screen.Name)?.Instantiate(shelf.Transform).Get<AbstractView>()));
        }

        shelf.DestroyNow();
        Constant.SceneName2Load = UIConstant.SCENE_ROOT;
        foreach (string scene in ScenesWithScreens.Where(Scene.Exists))
        {
            Scene.Load(scene);
            GameLoop.Frame(GameDriver.SteppedFrameSeconds);
            Scene.FindAll<AbstractView>(includeInactive: true).ForEach(Note);
        }

        return widgets;

        void Note(AbstractView? view)
        {
            if (view is not null)
            {
                widgets.TryAdd(view.GetType(),
                    [.. view.GetAllInChildren<Transform>(includeInactive: true).Where(IsWidget).Select(node => node.Name)]);
            }
        }
    }

    private static bool IsWidget(Transform node) => Kinds.Any(kind =>
        node.Name.StartsWith(kind.Prefix, StringComparison.OrdinalIgnoreCase)
            && node.SceneObject.Components.Any(kind.Kind.IsInstanceOfType));

    private static void CheckNames(Type screen, List<string> names, Faults faults)
    {
        string[] actions = Enum.GetNames(AddressedWidgets.ViewBaseOf(screen).GenericTypeArguments[1]);
        foreach ((string name, int count) in names.CountBy(name => name))
        {
            faults.Require(count == 1, screen.Name, $"has {count} widgets named \"{name}\"");
            faults.Require(!name.StartsWith("btn", StringComparison.Ordinal) || actions.Contains(name), screen.Name,
                $"has no action for \"{name}\"");
        }
    }

    /// <summary>Code makes the names of repeated widgets from a stem and a number or another capitalised word.</summary>
    private static bool Answers(string widget, string name) =>
        widget == name || (widget.StartsWith(name, StringComparison.Ordinal) && !char.IsLower(widget[name.Length]));
}
