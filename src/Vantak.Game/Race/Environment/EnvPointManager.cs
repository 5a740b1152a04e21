namespace Vantak;

/// <summary>The lighting zones of a track, which are its children, and its lens flares.</summary>
public sealed class EnvPointManager : Component
{
    public Texture? matCapLookup;

    /// <summary>In the order of their names, which are integers.</summary>
    public EnvPointItem[] envPointItems = [];

    public List<LensFlare> envFlare = [];

    /// <summary>For judging a point's light: the hero is pinned to it.</summary>
    public EnvPointItem? selectEnvPoint;

    public Texture? MatCapLookup => matCapLookup;

    public EnvPointItem GetStartEnvPoint() => envPointItems[0];

    public void OpenCloseFlare(bool open)
    {
        foreach (var flare in envFlare)
        {
            flare.Enabled = open;
        }
    }

    public void Editor_InitializeFromAuthoring() =>
        envPointItems = [.. GetAllInChildren<EnvPointItem>().OrderBy(item => int.Parse(item.Name))];
}
