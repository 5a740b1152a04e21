namespace Vantak.Content;

/// <summary>
/// The words in which screens are declared; import them with <c>using static</c>. Each makes a widget at once and answers its main
/// component. Containers and surfaces fill their parent until they are given a size. This file has the structure.
/// </summary>
public static partial class Ui
{
    public static RectTransform Group(string name, params IEnumerable<Component?> children) =>
        RectTransform.Create(name).Stretched().With(children);

    public static UIPart Part(string name, params IEnumerable<Component?> children) => Holder(name, new UIPart()).With(children);

    public static UIPanel Panel(string name, params IEnumerable<Component?> children) => Holder(name, new UIPanel()).With(children);

    public static UIModule Module(string name, params IEnumerable<Component?> children) => Holder(name, new UIModule()).With(children);

    /// <summary>An empty widget that carries a component.</summary>
    public static T Holder<T>(string name, T component) where T : Component => Group(name).SceneObject.Add(component);

    /// <summary>Lines its active children up from left to right, each at its own size.</summary>
    public static RowLayout Row(Align align, float spacing, params IEnumerable<Component?> children) =>
        Holder("row", new RowLayout { Align = align, Spacing = spacing }).With(children);

    /// <summary>Lines its active children up from top to bottom, each at its own size.</summary>
    public static RowLayout Column(Align align, float spacing, params IEnumerable<Component?> children) =>
        Holder("column", new RowLayout { Align = align, Spacing = spacing, Vertical = true }).With(children);

    /// <summary>A row that is as wide as its children, for use inside another row or column.</summary>
    public static RowLayout Run(float height, float spacing, params IEnumerable<Component?> children) =>
        Row(Align.Center, spacing, children).Sized(0, height).Set(row => row.FitsChildren = true);

    /// <param name="columns">0 for as many as fit.</param>
    public static GridLayout Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Component?> children) =>
        Holder("grid", new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), Align = Align.Top })
            .With(children);

    /// <summary>One widget for each number from <paramref name="first"/> on.</summary>
    public static T[] Each<T>(int first, int count, Func<int, T> make) => [.. Enumerable.Range(first, count).Select(make)];

    /// <summary>Scrolls a row sideways. The row grows with its children, and is the view's <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollStrip(string name, LayoutGroup content)
    {
        content.FitsChildren = true;
        return Scroller(name, new ScrollView { Vertical = false }, content.Along(Align.Left, 0));
    }

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static ScrollView ScrollList(string name, LayoutGroup content)
    {
        content.FitsChildren = true;
        return Scroller(name, new ScrollView { Horizontal = false }, content.Along(Align.Top, 0));
    }

    /// <summary>A scroll view of any kind around content that is already placed.</summary>
    public static T Scroller<T>(string name, T view, Component content) where T : ScrollView
    {
        view.Content = content.Named("Content").RectTransform;
        return Holder(name, view).Having(new Mask()).Having(new Empty4Raycast()).With(content);
    }

    /// <summary>Cuts its children off at its edges.</summary>
    public static Mask Clip(params IEnumerable<Component?> children) => Holder("clip", new Mask()).With(children);

    /// <summary>Registers a template whose root is a widget, such as a card that a list repeats.</summary>
    public static void RegisterWidget(string path, Action<RectTransform> build) =>
        Assets.Register(path, () => WidgetTemplate(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The same for a template that a component holds in a field.</summary>
    public static Template WidgetTemplate(string name, Action<RectTransform> build) =>
        new(name, root => build(root.RectTransform), () => new RectTransform());

    /// <summary>Registers a screen under its view's name. Its level comes from that name; the view brings its presenter along.</summary>
    /// <param name="declare">Answers the screen's widgets, back to front, and binds the view's fields on the way.</param>
    public static void RegisterScreen<TView>(Func<TView, IEnumerable<Component?>> declare) where TView : AbstractView, new()
    {
        string name = typeof(TView).Name;
        RegisterWidget(name, root =>
        {
            TView view = root.Stretched().SceneObject.Add(new TView { panelLevel = LevelOf(name) });
            root.With(declare(view));
            TutorialContent.AddGuides(view);
            if (RaceManager.instance.IsAlive())
            {
                view.Having(new UITranslucent());
            }
        });
    }

    private static PanelLevel LevelOf(string screen) => Enum.GetValues<PanelLevel>()
        .FirstOrDefault(level => screen.StartsWith(level.ToString(), StringComparison.OrdinalIgnoreCase));
}
