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

    /// <summary>The screens that take their id from the template or the scene, and not from their own class.</summary>
    private static readonly Type[] IdsFromContent = [typeof(MapView), typeof(PageRaceLoad), typeof(PopGuideGroup), typeof(LayerRaceReplay)];

    public static void Check(Faults faults)
    {
        List<Type> screens =
            [.. typeof(AbstractView).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AbstractView)) && !type.IsAbstract)];
        Dictionary<Type, ScreenMotions> motions = [];
        Dictionary<Type, List<string>> widgets = CollectWidgets(screens, motions, faults);
        CheckMotions(motions, faults);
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

    private static Dictionary<Type, List<string>> CollectWidgets(
        List<Type> screens, Dictionary<Type, ScreenMotions> motions, Faults faults)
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
                int id = AddressedWidgets.SetUpId(view) ?? view.ViewIndex;
                motions.TryAdd(view.GetType(), new ScreenMotions(id, view.StackEnabled, [.. view.GetAllInChildren<UiBaseMotion>(includeInactive: true)
                    .Select(motion => (motion is UiSimpleMotion, motion.Name, motion.Get<Button>() is not null))]));
            }
        }
    }

    /// <summary>
    /// A motion's key is the screen's id and its object's name, so screens that share an id must not share names of motions. A
    /// button whose motion ends is found after the last underscore of the key.
    /// </summary>
    private static void CheckMotions(Dictionary<Type, ScreenMotions> motions, Faults faults)
    {
        foreach ((Type screen, ScreenMotions held) in motions)
        {
            foreach ((bool _, string name, bool _) in held.Motions.Where(motion => motion.OnButton && motion.Name.Contains('_')))
            {
                faults.Add(screen.Name, $"the button \"{name}\" has a motion, so its name must hold no underscore");
            }

            // The stack tells screens apart by id.
            bool isOwnId = motions.All(other => other.Key == screen || other.Value.Id != held.Id);
            faults.Require(
                !IdsFromContent.Contains(screen) || !held.IsStacked || isOwnId, screen.Name, $"it is stacked, but its id {held.Id} is another screen's too");
        }

        foreach (IGrouping<int, KeyValuePair<Type, ScreenMotions>> shared in motions.GroupBy(screen => screen.Value.Id))
        {
            var keys = shared.SelectMany(screen => screen.Value.Motions.Select(motion => (motion.IsSimple, motion.Name, Screen: screen.Key)));
            foreach (var twice in keys.GroupBy(key => (key.IsSimple, key.Name)).Where(group => group.Count() > 1))
            {
                string holders = string.Join(", ", twice.Select(key => key.Screen.Name).Distinct());
                faults.Add(twice.First().Screen.Name, $"the motion key of \"{twice.Key.Name}\" is held {twice.Count()} times, in {holders}");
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

    private sealed record ScreenMotions(int Id, bool IsStacked, List<(bool IsSimple, string Name, bool OnButton)> Motions);
}
