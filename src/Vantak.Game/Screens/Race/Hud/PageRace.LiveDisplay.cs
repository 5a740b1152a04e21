/*
 * Refreshes the speed, time, split, standings or drift score, and boss marker each time
 * OnUpdateControls runs. InitLiveDisplay must have run first, because it finds the marker and
 * creates the labels and rows used here. Values are read afresh from the race; what is kept
 * between frames is the split's remaining time and the last drift score shown, which spares
 * needless text changes.
 */
using static Vantak.PageRaceUIData;

namespace Vantak;

// Everything here runs every frame of a race.
public partial class PageRace
{
    public const int StandingsRows = 6;

    private const int BossRaceRows = 2;
    private const float SplitHoldSeconds = 1f;
    private const float BossMarkerSideMargin = 100f;
    private const float BossMarkerTopMargin = 250f;
    private const float BossMarkerFollowRate = 10f;

    private static readonly Color TopSpeedColour = new(1, 0.92f, 0.016f);

    private RectTransform mBossIcon = null!;

    /// <summary>Seconds that the last split-time delta still stays on screen.</summary>
    private float mRecTime;

    /// <summary>The level has a record run to compare with. That changes only between races.</summary>
    private bool hasSplits;
    private NumberLabel speed = null!;
    private NumberLabel bossLead = null!;
    private StandingsRow[] rows = [];
    private int? shownDriftScore;

    public void OnUpdateControls()
    {
        int kmh = Game.CurrentSpeedUI();
        speed.Show(kmh);
        // Both speeds are cut to whole km/h, so the colour changes as soon as the number on show
        // reaches the top speed.
        speed.Label.Color = Game.MaxSpeedUI() <= kmh ? TopSpeedColour : Color.White;
        GetText(TxtCurrentTime)!.Value = Game.CurrentGameTime();
        UpdateSplit();

        KZCar hero = RaceController.Instance!.RacerCar;
        if (Game.IsDriftMode)
        {
            UpdateDriftScore(hero);
        }
        else
        {
            UpdateStandings(hero);
        }

        UpdateBossIcon();
    }

    /// <summary>Moves the boss marker towards the boss's place on screen, keeping it clear of the edges and of the top bar.</summary>
    public void UpdateBossIcon()
    {
        if (!Game.IsBossMode || RaceManager.instance is not { bossCar: { } boss } race)
        {
            return;
        }

        // A point behind the camera would be projected mirrored, so it is brought just in front.
        Camera camera = race.carCamera.mainCamera;
        Vector3 seen = camera.Transform.InverseTransformPoint(boss.carTransform.Position + Vector3.UnitY);
        seen.Z = MathF.Max(seen.Z, 1f);
        Vector3 pixel = camera.WorldToScreen(camera.Transform.TransformPoint(seen));

        // The marker's parent is centred and as large as the screen.
        Vector2 half = ((RectTransform)mBossIcon.Parent!).Size / 2;
        // Turns pixels into an offset from the centre: on a screen 1920 wide with a half width of
        // 960, pixel 1440 gives 1440 / 1920 * 2 - 1 = 0.5, and so 480.
        Vector2 target = ((new Vector2(pixel.X, pixel.Y) / Screen.Size * 2) - Vector2.One) * half;
        var lowest = new Vector2(BossMarkerSideMargin - half.X, -half.Y);
        target = Vector2.Clamp(target, lowest, half - new Vector2(BossMarkerSideMargin, BossMarkerTopMargin));

        // Covers a share of the remaining way each frame, about a sixth at 60 frames a second, so
        // the marker glides instead of jumping.
        mBossIcon.AnchoredPosition = Maths.Lerp(mBossIcon.AnchoredPosition, target, BossMarkerFollowRate * Clock.DeltaTime);
        // Positive while the boss leads, negative once the player is in front.
        bossLead.Show((int)(boss.PassDistance - RaceController.Instance!.RacerCar.PassDistance));
    }

    private void InitLiveDisplay()
    {
        mBossIcon = Rect(ModuleBossIcon)!;
        speed = new NumberLabel(GetText(TxtSpeedNum)!);
        bossLead = new NumberLabel(GetText(TxtDistance)!, "{0}m");
        rows = [.. Enumerable.Range(1, StandingsRows).Select(number => new StandingsRow(this, number))];
    }

    private void UpdateSplit()
    {
        if (!Game.IsRaceNeedRecord() || !hasSplits)
        {
            mRecTime = 0;
            ShowSplit(ahead: false, behind: false);
        }
        else if (Game.ReadRaceTime() is { } delta)
        {
            // A delta of zero counts as ahead. A negative delta brings its own sign, while a
            // positive one is given a plus: 0.35 becomes +0.35.
            bool ahead = delta <= 0;
            ShowSplit(ahead, !ahead);
            UpdateText(ahead ? TxtRecodeUp : TxtRecodeDown, ahead ? $"{delta:N2}" : $"+{delta:N2}");
            mRecTime = SplitHoldSeconds;
        }
        else if (mRecTime > 0)
        {
            // Runs only in frames without a new delta; each new one sets the full second again.
            mRecTime -= Clock.DeltaTime;
        }
        else
        {
            ShowSplit(ahead: false, behind: false);
        }
    }

    private void ShowSplit(bool ahead, bool behind)
    {
        SetTextActive(TxtRecode, ahead || behind);
        SetModuleActive(ModuleRecodeTimeUp, ahead);
        SetModuleActive(ModuleRecodeTimeDown, behind);
    }

    private void UpdateDriftScore(KZCar hero)
    {
        hero.UpdateDriftScore();
        // A cleared score is null and differs from any number, which forces the text to be
        // written.
        if (shownDriftScore != hero.CurrentDriftScore)
        {
            shownDriftScore = hero.CurrentDriftScore;
            UpdateText(TxtRankNum, $"{shownDriftScore}/{LevelInfoManager.GetSelectedLevelInfo().DriftScorePass}");
        }
    }

    private void UpdateStandings(KZCar hero)
    {
        int listed = Math.Min(Game.IsBossMode ? BossRaceRows : StandingsRows, Game.GetPlayerCount());
        KZCar? leader = Game.GetCarByStanding(0);
        for (int place = 0; place < StandingsRows; place++)
        {
            if (place >= listed || leader is null || Game.GetCarByStanding(place) is not { } racer)
            {
                rows[place].Hide();
            }
            else if (place == StandingsRows - 1 && hero.standing > place)
            {
                // The last row goes to the player when they stand below it: at 0-based standing 7,
                // row 5 shows the player with place 7 instead of the racer at 5. In a boss race
                // this row is already hidden above.
                rows[place].Show(hero, hero.standing, leader, isPlayer: true);
            }
            else
            {
                rows[place].Show(racer, place, leader, isPlayer: !racer.IsAutoDriver);
            }
        }
    }
}
