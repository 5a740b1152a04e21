namespace Vantak;

/// <summary>
/// The career map, one of the menus' two backdrops. It is no stacked screen: <see cref="UIController"/> switches its object on and off.
/// </summary>
public class MapView : ViewBase<MapViewPresenter, MapViewPresenter.ActionType>
{
    /// <summary>The squared speed, in units a frame, below which the map stops coasting.</summary>
    public const float MOVESPEED_MIN = 0.01f;

    public static MapView? Instance;

    /// <summary>On while the career map layer is the top screen.</summary>
    public static bool enableMove;

    /// <summary>The map position that brings each area into view.</summary>
    public readonly Vector3[] posChapters = [new(0, 0, 0), new(960, 540, 0), new(1920, 0, 0), new(1920, 1080, 0), new(0, 1080, 0)];

    public Camera mapCamera = null!;

    /// <summary>Carries the camera, and so moves against the pointer. Its local position is the map position.</summary>
    public RectTransform moveTransform = null!;

    /// <summary>The rate, a second, at which the map closes on its target.</summary>
    public float moveSpeed = 10;

    private const float CoastingKeptPerFrame = 0.8f;

    private static readonly Vector2 FarCorner = new(1920, 1080);

    private Vector3 pressPosition;
    private bool mousePressed;
    private Vector3 targetPosition;
    private Vector3 mouseMoveSpeed;
    private int currentShowChapterIndex;

    private bool IsCoasting => mouseMoveSpeed.LengthSquared() > MOVESPEED_MIN;

    public override void InitPanel()
    {
        base.InitPanel();
        Instance = this;
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_MAP_CAREER, UpdateMap);
    }

    public override void ShowPanel()
    {
    }

    public override void HidePanel()
    {
    }

    /// <summary>Refreshes every entry and jumps to the furthest newly opened area, or else to the one last played in.</summary>
    public void UpdateMap()
    {
        currentShowChapterIndex = GameSettings.CurrentSelectMap;
        for (int area = 1; area <= posChapters.Length; area++)
        {
            // Asked before the entries are refreshed, which marks them as seen.
            if (IsNew(ChapterInfoData.GetData(area)))
            {
                Log.Debug("!info.IsLocked() && info.FirstShow" + true);
                currentShowChapterIndex = area - 1;
            }

            foreach (MapEntryKind kind in MapEntryKind.All)
            {
                UpdateChapterItem(kind.Name + area, kind.ChapterOffset + area, showGuid: area == 1);
            }
        }

        // The release that opened a screen over the map was never seen here, and would pull the map back to where it was pressed.
        mousePressed = false;
        mouseMoveSpeed = Vector3.Zero;
        moveTransform.LocalPosition = posChapters[currentShowChapterIndex];
        focusChapter(currentShowChapterIndex);
    }

    /// <param name="typeString">What the names of the entry's widgets end in, such as "Boss3".</param>
    /// <param name="showGuid">Whether the entry has a mark for a newly opened chapter.</param>
    public void UpdateChapterItem(string typeString, int chapterId, bool showGuid)
    {
        ChapterInfo chapter = ChapterInfoData.GetData(chapterId);
        if (chapter.ChapterType == ChapterInfo.CPT_TYPE_SPECIAL)
        {
            chapter.ResetAllLevels();
        }

        SetButtonActive(MapViewUIData.Btn + typeString, chapter.IsVisible);
        if (!chapter.IsVisible)
        {
            return;
        }

        UpdateText(MapViewUIData.TxtTitle + typeString, TitleOf(chapter));
        SetModuleActive(MapViewUIData.ModulePassed + typeString, chapter.IsPassed);
        SetModuleActive(MapViewUIData.ModuleLocked + typeString, chapter.IsLocked());
        if (showGuid)
        {
            SetModuleActive(MapViewUIData.ModuleGuide + typeString, IsNew(chapter));
        }

        if (IsNew(chapter))
        {
            chapter.FirstShow = false;
        }

        if (chapter.ChapterType != ChapterInfo.CPT_TYPE_DRIFT)
        {
            SetImage(MapViewUIData.ImgIcon + typeString, GeneralManagement.Instance.GetChapterSprite(chapter.CurrentLevel.LevelIcon));
        }

        if (chapter.ChapterType == ChapterInfo.CPT_TYPE_BOSS)
        {
            UpdateText(MapViewUIData.TxtName + typeString, chapter.CurrentLevel.BossName);
        }
    }

    public void focusChapter(int index)
    {
        for (int i = 0; i < posChapters.Length; i++)
        {
            SetModuleActive(MapViewUIData.ModuleArea + (i + 1), i == index);
        }
    }

    public void AddTargetPosition(Vector3 pos)
    {
        Vector3 moved = targetPosition + pos;
        targetPosition = new Vector3(Vector2.Clamp(moved.XY, Vector2.Zero, FarCorner), moved.Z);
    }

    protected override void OnLateFrame()
    {
        if (!enableMove)
        {
            return;
        }

        if (UiFocus.PageTurn != 0)
        {
            TurnTo(Math.Clamp(currentShowChapterIndex + UiFocus.PageTurn, 0, posChapters.Length - 1));
        }

        FollowPointer();
        if (mousePressed || IsCoasting)
        {
            moveTransform.LocalPosition = Maths.Lerp(moveTransform.LocalPosition, targetPosition, moveSpeed * Clock.DeltaTime);
            FocusNearestArea();
        }
    }

    private static bool IsNew(ChapterInfo chapter) => !chapter.IsLocked() && chapter.FirstShow;

    private static string TitleOf(ChapterInfo chapter) => chapter.ChapterType == ChapterInfo.CPT_TYPE_NORMAL
        ? $"{chapter.NameString} \n<size=30>{chapter.PassLevels}/{chapter.LevelInfos.Count}</size>"
        : chapter.NameString;

    private void FollowPointer()
    {
        // In the map's own units, so that it stays under the pointer in a window of any size.
        var pointer = new Vector3(Input.Pointer / Canvas.ScaleFactor, 0);
        if (Input.WasPressed(Key.MouseLeft))
        {
            pressPosition = pointer;
            mousePressed = true;
            targetPosition = moveTransform.LocalPosition;
        }
        else if (Input.WasReleased(Key.MouseLeft))
        {
            mousePressed = false;
        }
        else if (mousePressed)
        {
            mouseMoveSpeed = pressPosition - pointer;
            AddTargetPosition(mouseMoveSpeed);
            pressPosition = pointer;
        }
        else if (IsCoasting)
        {
            mouseMoveSpeed *= CoastingKeptPerFrame;
            AddTargetPosition(mouseMoveSpeed);
        }
    }

    /// <summary>Brings an area into view at once, as the map opens on one, for a player who has no pointer to drag it with.</summary>
    private void TurnTo(int area)
    {
        if (area == currentShowChapterIndex)
        {
            return;
        }

        mousePressed = false;
        mouseMoveSpeed = Vector3.Zero;
        moveTransform.LocalPosition = targetPosition = posChapters[area];
        currentShowChapterIndex = area;
        focusChapter(area);
        UiFocus.Restart();
    }

    private void FocusNearestArea()
    {
        int nearest = 0;
        for (int i = 1; i < posChapters.Length; i++)
        {
            nearest = DistanceTo(i) < DistanceTo(nearest) ? i : nearest;
        }

        if (nearest != currentShowChapterIndex)
        {
            currentShowChapterIndex = nearest;
            focusChapter(nearest);
        }
    }

    private float DistanceTo(int area) => Vector3.DistanceSquared(moveTransform.LocalPosition, posChapters[area]);
}
