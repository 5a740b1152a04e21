using System.Reflection;
using System.Runtime.Loader;
using System.Text;

namespace Vantak;

// The file carries the open screens across a race. One line a screen, bottom first: P or L, screen id, view class and user data.
public partial class ViewStack
{
    private const char Separator = '#';

    private static string FilePath => DataFolder.PathOf("page.bin");

    /// <summary>The game class with that full name or, failing that, with that bare name.</summary>
    public static Type? typen(string typeName)
    {
        IEnumerable<Type> types = GameAssemblies().SelectMany(assembly => assembly.GetTypes());
        return types.FirstOrDefault(type => type.FullName == typeName) ?? types.FirstOrDefault(type => type.Name == typeName);
    }

    /// <summary>Opens a screen by the name of its view class and answers its presenter.</summary>
    public object? LoadPage(string page, int param)
    {
        if (FindPresenterClass(page) is { } presenterClass)
        {
            return Show(presenterClass, param);
        }

        Log.Error("Cann't find ShowPanel");
        return null;
    }

    /// <summary>Writes the stack to its file. An empty stack leaves none.</summary>
    public void SaveStack()
    {
        DeleteFile();
        if (HasPage)
        {
            string text = string.Concat(pageList.SelectMany(views => views.Select(FormatLine)));
            DataFolder.TryReplace(FilePath, Encoding.UTF8.GetBytes(text));
        }
    }

    /// <summary>Opens the saved screens and deletes the file. False, with nothing opened, when it is missing or damaged.</summary>
    public bool ResumeStack()
    {
        if (!File.Exists(FilePath))
        {
            return false;
        }

        List<(IScreenPresenter Presenter, int Data)>? screens = ReadFile() is { } read ? Distinct(read) : null;
        DeleteFile();
        if (screens is null)
        {
            Log.Warning($"{FilePath} is damaged or names screens that the menus do not open, and was ignored.");
            return false;
        }

        pageList.Clear();
        screens.ForEach(screen => screen.Presenter.ShowPanel(screen.Data));
        return true;
    }

    private static IEnumerable<Assembly> GameAssemblies()
    {
        Assembly game = typeof(ViewStack).Assembly;
        return AssemblyLoadContext.GetLoadContext(game)!.Assemblies
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.FullName == game.FullName))
            .Prepend(game);
    }

    private static Type? FindPresenterClass(string viewClass) =>
        typen(viewClass + "Presenter") is { IsAbstract: false } type && type.IsAssignableTo(typeof(IScreenPresenter)) ? type : null;

    private static IScreenPresenter Show(Type presenterClass, int data)
    {
        IScreenPresenter presenter = PresenterOf(presenterClass);
        presenter.ShowPanel(data);
        return presenter;
    }

    /// <summary>Finds or makes the screen, hidden.</summary>
    private static IScreenPresenter PresenterOf(Type presenterClass)
    {
        const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        PropertyInfo singleton = presenterClass.GetProperty(nameof(Instance), Inherited)!;
        return (IScreenPresenter)singleton.GetValue(null)!;
    }

    // The stack takes one screen of each id, and some classes share an id; a file that names two of them could not be rebuilt. Null then.
    private static List<(IScreenPresenter Presenter, int Data)>? Distinct(List<(Type Presenter, int Data)> screens)
    {
        List<(IScreenPresenter Presenter, int Data)> found = screens.ConvertAll(screen => (PresenterOf(screen.Presenter), screen.Data));
        return found.DistinctBy(screen => screen.Presenter.ViewIndex).Count() == found.Count ? found : null;
    }

    private static string FormatLine(AbstractView view, int position) =>
        string.Join(Separator, position == 0 ? "P" : "L", view.ViewIndex, view.GetType().FullName, view.userData) + "\r\n";

    // Null unless the file names distinct screens of the menus and nothing else: the home page, then layers that open over it.
    private static List<(Type Presenter, int Data)>? ReadFile()
    {
        List<(Type Presenter, int Data)> screens = [];
        foreach (string line in ReadLines().Where(line => line.Length > 0))
        {
            if (line.Split(Separator) is not [_, _, var viewClass, var dataText]
                || !int.TryParse(dataText, out int data)
                || FindPresenterClass(viewClass) is not { } presenter
                || !(screens.Count == 0 ? presenter == MenuScreens.Page : MenuScreens.IsLayer(presenter))
                || screens.Exists(screen => screen.Presenter == presenter))
            {
                return null;
            }

            screens.Add((presenter, data));
        }

        return screens.Count > 0 ? screens : null;
    }

    private static string[] ReadLines()
    {
        try
        {
            return File.ReadAllLines(FilePath);
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            return [];
        }
    }

    private static void DeleteFile()
    {
        try
        {
            File.Delete(FilePath);
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            Log.Warning($"Could not delete {FilePath}: {exception.Message}");
        }
    }
}
