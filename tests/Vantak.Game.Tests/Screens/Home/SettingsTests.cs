/*
 * Tests the settings page and the pop-ups around it: stored choices, outside links, help, the
 * tutorial, rating and the grade-up reward. Most tests are scripts whose printed values are
 * compared in order. Where a restart matters, one Journey is played twice, so the second run reads
 * the data folder that the first one left.
 */
using static Vantak.Tests.Menus;

namespace Vantak.Tests;

public class SettingsTests
{
    private const string AtSettings = AtHome + "click btnSetting\nwait 0.4";

    [Fact]
    public void EveryChoiceIsStoredAndShownAgainAfterARestart()
    {
        using var journey = new Journey();
        string[] stored = Values(journey.Play($"""
            {AtSettings}
            click btnDriving
            get control_way
            click btnDriving
            get control_way
            click btnCamera
            get drive_view
            click btnAutoDrift
            get control_autodrift
            click btnMusic
            get music_switch
            click btnSound
            click btnSound
            get sound_switch
            """));
        // Driving is clicked twice and passes through 2 to 0. Sound is also clicked twice, which
        // brings it back to 1, while the camera, auto drift and music are changed once and end at
        // 0.
        Assert.Equal(["2", "0", "0", "0", "0", "1"], stored);

        // Sets nothing itself, so the labels must come from the stored values: 0 reads as Smooth
        // for driving and Bumper for the camera.
        journey.Play($"""
            {AtSettings}
            expect btnDriving Smooth
            expect btnCamera Bumper
            until moduleAutoDriftOff
            until moduleMusicOff
            until moduleSoundOn
            """);
    }

    [Fact]
    public void FeedbackAndRatingAreOfferedOnlyWhenTheSettingsNameWhereTheyLead()
    {
        // Prints the home page as well as the settings, so a link that shows up on either one is
        // noticed.
        const string BothPages = $"{AtHome}print\nclick btnSetting\nwait 0.4\nprint";
        using var journey = new Journey();
        string bare = journey.Play(BothPages);
        Assert.All(["button btnFeedback", "button btnAppRate", "button btnRank"], link => Assert.DoesNotContain(link, bare));

        // Written into the journey's own data folder between the two plays, so the addresses are
        // the sole difference between them.
        File.WriteAllText(Path.Combine(journey.DataFolder, "settings.json"),
            """{ "supportAddress": "help@example.org", "storeAddress": "https://example.org/vantak" }""");
        string addressed = journey.Play(BothPages);
        Assert.All(["button btnFeedback", "button btnAppRate", "button btnRank"], link => Assert.Contains(link, addressed));
    }

    [Fact]
    public void HelpAndAboutLeadBackToTheSettingsAndTheTutorialAsksFirst()
    {
        string[] autoDrift = Values(Journey.Run($"""
            set control_autodrift 1
            {AtSettings}
            click btnHelp
            wait 0.4
            expect txtHelp Shift
            key Escape
            wait 0.4
            click btnAbout
            wait 0.4
            expect txtCopyright Vantak
            click btnClose
            wait 0.4
            click btnTutorial
            wait 0.4
            click btnCancel
            get control_autodrift
            click btnTutorial
            wait 0.4
            click btnOk
            until LayerRaceEntrance 30
            get control_autodrift
            """));
        // Cancelling the tutorial leaves auto drift at 1; accepting it starts a race and has
        // switched auto drift to 0 by then. The clicks after Help and About also prove that both
        // return to the settings.
        Assert.Equal(["1", "0"], autoDrift);
    }

    /// <summary>
    /// Agreeing in PopLike must bring up PopRate, and is_rated is read after the second consent.
    /// </summary>
    [Fact]
    public void LikingTheGameLeadsToAReview() => Assert.Equal(["1"], Values(Journey.Run($"""
        {AtHome}
        open PopLike
        wait 0.4
        click PopLike/btnOk
        wait 0.4
        click PopRate/btnOk
        get is_rated
        """)));

    [Fact]
    public void TheGradeUpPopUpNamesBothGradesAndPaysForItsVideo() => Sandbox.Run(() =>
    {
        Open();
        // Grades are passed counting from 0 and shown counting from 1, so 1 and 2 appear as 2 and
        // 3.
        PopGradeUpPresenter.Instance.ShowPanel(1, 2);
        PopGradeUp view = PopGradeUpPresenter.Instance.ViewComponent;
        Assert.Equal(
            ["2", "3", "×3"], ((string[])["txtGradeLevel1", "txtGradeLevel2", "txtMultiple"]).Select(name => view.GetText(name).Value));

        Stage.Press(view.GetButton("btnAdv"));
        FinishVideo();
        // The reward arrives when the video ends, and the pop-up closes itself.
        Assert.Equal((3000, false), (GameSettings.CountCoin, view.IsVisible));
    });
}
