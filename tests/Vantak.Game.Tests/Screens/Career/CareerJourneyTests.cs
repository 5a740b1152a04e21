/*
 * Plays career races from the menus to the finish and back, as scripts handed to `Journey`. The
 * constants are pieces of script spliced into the tests, and their order matters: stored values
 * are set before the game reaches home, `Win` follows the clicks that start a race, and `Leave`
 * follows the rewards.
 */
namespace Vantak.Tests;

public class CareerJourneyTests
{
    private const string AtHome = "set LevelunlockStars0 3\n" + Menus.AtHome;

    /// <summary>Makes a win in the first races certain.</summary>
    private const string TunedCar =
        "set Car_Locked3 1\nset index_car_item 3\nset Car_Current_MaxSpeed_Level3 5\nset Car_Current_Accele_Level3 5";

    /// <summary>
    /// Picks up once a race has been started and stops after the rewards are taken. `Leave` is kept
    /// apart because a career win has `PopAdvRewards` to close in between, while an exam goes
    /// straight on.
    /// </summary>
    private const string Win = """
        until PageRace 30
        autopilot on
        until LayerRaceResult 400
        wait 8
        click btnGetRewards
        wait 8
        """;

    private const string Leave = """
        click btnRewardsContinue
        until RootScene 20
        wait 1
        """;

    [Fact]
    public void AWinLeadsBackToTheMapWithTheNextLevelOpenAlsoAfterARestart()
    {
        // Both scripts play on one journey, so the second finds the progress that the first
        // stored.
        using var journey = new Journey();
        journey.Play($"""
            {TunedCar}
            {AtHome}
            click btnGameModeCareer
            wait 0.5
            click btnChapter1
            wait 0.5
            click btnGo
            wait 1
            click PopLuckN2O/btnClose
            {Win}
            click PopAdvRewards/btnClose
            wait 4
            {Leave}
            until LayerMapCareer 1
            expect txtTitleChapter1 1/10
            """);
        // Sets no win and no tuned car: the level must be open from storage alone, and the race
        // only has to start.
        string printed = journey.Play($"""
            {AtHome}
            click btnGameModeCareer
            wait 0.5
            click btnChapter1
            wait 0.5
            click btnGo
            wait 1
            click PopLuckN2O/btnClose
            until PageRace 30
            get UnlockChapterLevel1
            until Track101 1
            """);
        Assert.Equal(["1"], Menus.Values(printed));
    }

    /// <summary>
    /// The chapter's title is checked as well as the layer, since the layer alone could have come
    /// back with another chapter.
    /// </summary>
    [Fact]
    public void ARaceStartedInTheGarageOverAChapterReturnsToThatChapter() => Journey.Run($"""
        set LevelunlockStars85 1
        {AtHome}
        click btnGameModeCareer
        wait 0.5
        click btnChapter3
        wait 0.5
        click btnCarCardItem
        wait 1
        click btnStart
        wait 1
        click PopLuckN2O/btnClose
        until PageRace 30
        wait 6
        key Escape
        wait 1
        click btnQuit
        until LayerLevelInfo 20
        wait 0.5
        expect txtChapterTitle Coast
        """);

    /// <summary>
    /// The grade is read before and after, so the 2 must come from this win.
    /// </summary>
    [Fact]
    public void WinningAnExamRaisesTheGrade() => Journey.Run($"""
        {TunedCar}
        {AtHome}
        expect txtGradeLevel 1
        click btnGameModeGrade
        wait 0.5
        click btnStartExamA
        wait 1
        click btnStart
        wait 1
        click PopLuckN2O/btnClose
        {Win}
        {Leave}
        until modulePassA 1
        key Escape
        wait 1
        expect txtGradeLevel 2
        """);
}
