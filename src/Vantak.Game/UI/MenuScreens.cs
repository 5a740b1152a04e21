namespace Vantak;

/// <summary>
/// What the menus stack: the home page and the layers that open over it. A stack saved for a race names nothing else, so a restored
/// one may open nothing else either. A race screen or a pop-up would stand in the menus without the race or the question it belongs to.
/// </summary>
public static class MenuScreens
{
    private static readonly HashSet<Type> Layers =
    [
        typeof(LayerGaragePresenter),
        typeof(LayerFastCarPresenter),
        typeof(LayerCarViewPresenter),
        typeof(LayerCarAutoShowPresenter),
        typeof(LayerPartsListPresenter),
        typeof(LayerMapCareerPresenter),
        typeof(LayerLevelListPresenter),
        typeof(LayerLevelInfoPresenter),
        typeof(LayerFastLevelPresenter),
        typeof(LayerExamlListPresenter),
        typeof(LayerStorePresenter),
        typeof(LayerFreeN2OPresenter),
        typeof(LayerSettingPresenter),
        typeof(LayerHelpPresenter),
        typeof(LayerAboutPresenter),
        typeof(LayerOnlineListPresenter),
    ];

    public static Type Page => typeof(PageHomePresenter);

    /// <summary>
    /// Whether the menus open this layer now. A search or a match under way does not outlast the race that it led to, and a layer that
    /// a switched-off feature keeps shut opens from no file either.
    /// </summary>
    public static bool IsLayer(Type presenter) =>
        Layers.Contains(presenter) && (presenter != typeof(LayerOnlineListPresenter) || IsOnlineListOpen);

    // While online play is off, the list of tiers is open only to the way back from a match, which no other screen leads to.
    private static bool IsOnlineListOpen => GeneralManagement.Instance.IsOnlineOpen() || GeneralManagement.BackRoot == Back2Root.ONLINE;
}
