/*
 * Runs the start-up scenes from the entry scene and checks where they lead and what they leave in
 * the store. Without stored progress the path goes through the loading scene to the first level's
 * track. With HAS_TEACHED set it fills the progress bar and ends on the home page.
 */
using Vantak.Content;

namespace Vantak.Tests;

public class StartUpSceneTests
{
    [Fact]
    public void AFirstStartGoesStraightToTheTeachingRace() => Sandbox.Run(() =>
    {
        List<string> scenes = [];
        Scene.Loaded += scenes.Add;

        Scene.Load(GameContent.EntryScene);
        Sandbox.Until(() => scenes.Count == 3);

        Assert.Equal([GameContent.EntryScene, "RaceLoadScene", LevelInfoData.GetData(0).TrackInfo.ModelName], scenes);
        // The fallback of int.MinValue tells a missing key apart from a stored -1 or 0.
        Assert.All(
            [("is_first_launch", -1), ("Car_Locked0", 1), ("LevelUnlocked0", 1), ("control_autodrift", 0), ("PART_INFO_STATE_9", -1)],
            stored => Assert.Equal(stored.Item2, KeyValueStore.GetInt(stored.Item1, int.MinValue)));
        Assert.Equal(InGameHost.DefaultPlayerName, KeyValueStore.GetString("hero_name"));
        // Defaults are not written: the coins read as 1000 below although their key is absent.
        Assert.All(["first_launch_time", "count_coin", "PART_INFO_STATE_10"], key => Assert.False(KeyValueStore.Has(key), key));
        Assert.False(File.Exists(DataFolder.PathOf("page.bin")));
        Assert.Equal(
            (1000, 10, 10, 28, "head_u_00"),
            (GameSettings.CountCoin, GameSettings.CountGem, GameSettings.CountN2O, GameSettings.LoginDayCount, GameSettings.HeroHead));
    });

    [Theory]
    [InlineData(60)]
    [InlineData(2000)]
    public void ALaterStartFillsTheBarAndOpensTheHomePageWithItsAtlases(int framesPerSecond) => Sandbox.Run(() =>
    {
        KeyValueStore.SetInt("HAS_TEACHED", 1);
        List<string> labels = [];

        Scene.Load(GameContent.EntryScene);
        // The limit of 1000 frames keeps a start that never reaches RootScene from hanging the
        // test.
        for (int frame = 0; frame < 1000 && Scene.Name != "RootScene"; frame++)
        {
            Sandbox.Frames(1, 1f / framesPerSecond);
            labels.AddRange(Scene.Find<PreloadScene>() is { } preload ? [preload.labelProgress.Value] : []);
        }

        Sandbox.Frames(1);

        // The first label is the one that the scene was built with.
        Assert.Equal([.. Enumerable.Range(1, 31).Select(step => $"{step * 3}%"), "100%"], labels.Skip(1).Distinct());
        // Step 16 of the bar, 16 * 3 = 48%, is shown for two frames at 60 and at 2000 frames per
        // second alike, so the bar advances by frames and not by elapsed time.
        Assert.Equal(2, labels.Count(label => label == "48%"));
        Assert.True(PageHomePresenter.Instance.IsVisible);
        Assert.NotNull(GeneralManagement.Instance.GetPlayerIcon());

        string firstLaunch = KeyValueStore.GetString("first_launch_time");
        Assert.InRange(StoredTime.NowInSeconds - double.Parse(firstLaunch), 0, 5);
        // A second pass through the preload scene must keep the first launch time and not stamp a
        // new one.
        Scene.Load("PreloadScene");
        Sandbox.Frames(3);
        Assert.Equal(firstLaunch, KeyValueStore.GetString("first_launch_time"));
    });
}
