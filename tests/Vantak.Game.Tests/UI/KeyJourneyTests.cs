namespace Vantak.Tests;

/// <summary>A new player who never touches the mouse: the menus by the keyboard's focus, and a race started by the pad's buttons.</summary>
public sealed class KeyJourneyTests
{
    [Fact]
    public void ANewPlayerGoesFromTheFirstLessonToAnExamByKeysAloneAndToARaceByThePadsButtons()
    {
        using var player = new Journey();
        string printed = player.Play(string.Join('\n',
        [
            .. FirstLaunchTests.Lessons.SelectMany(lesson => (string[])
            [
                $"until {lesson.Uid} 90",
                .. lesson.Keys.Select(key => $"key {key} down"),
                "wait 0.1",
                .. lesson.Keys.Select(key => $"key {key} up"),
            ]),
            .. Results(),

            // The daily reward waits on the menus' first page, on the day that can be collected.
            "until LayerStore 30", "ready btnDailyPack1", "get count_coin", "key Enter", "wait 1", "get count_coin",

            // The guide to the career has the focus: Enter follows it to the map, the chapter, the level and the race; Escape on the
            // nitro packs, whose way out is "Just race", neither races nor closes the level behind them.
            "until GuideCareer 30", "ready btnGameModeCareer", "key Enter",
            "until LayerMapCareer", "ready btnChapter1", "key Enter",
            "until LayerLevelInfo", "ready btnGo", "key Enter",
            "until PopLuckN2O", "ready btnClose", "key Escape", "wait 0.5", "until LayerLevelInfo 1", "ready btnClose", "key Enter",
            "until PageRace 60", "autopilot on", "drive 20 60", "finish 300", "autopilot off",
            "until txtMyResult 30", "expect txtMyResult 1ST",
            .. Results(),

            // Back on the map, the guide leads to the garage, where the guide to the upgrades has the focus, and the car above the
            // dock turns under left and right.
            "until LayerMapCareer 60", "ready btnCarCardItem", "key Enter",
            "until LayerGarage", "ready btnStart", "key Right", "key Right", "key Up", "print", "key Left", "key Right", "key Esc",
            "until LayerMapCareer", "wait 1", "key Esc",

            // From the career card along the dock to the store, to the nitro shelf by its tabs, and a purchase.
            "until PageHome", "ready btnGameModeCareer", "get count_n2o", "key Left", "key Left", "key Left", "key Enter",
            "until LayerStore", "wait 1.5", "key E", "wait 1", "key PadRightShoulder", "wait 1", "key Enter", "wait 1", "get count_n2o",
            "key Esc",

            // Up to the gear at the top, the music switched off, and back.
            "ready btnGameModeCareer", "key Up", "key Up", "key Up", "key Right", "key Enter",
            "until LayerSetting", "wait 1.5", "get music_switch", "key Right", "key Enter", "wait 0.5", "get music_switch", "key Esc",

            // Down from the gear, which has the focus again, and along the dock to the exams' tile: its list, its car and its start.
            "ready btnGameModeCareer", "key Down", "key Down", "key Down", "key Left", "key Left", "key Enter",
            "until LayerExamlList", "wait 1.5", "key Enter",
            "until LayerGarage", "ready btnStart", "key Enter",
            "until PageRace 60",
        ]));

        Dictionary<string, string[]> got = Got(printed);
        Assert.True(int.Parse(got["count_coin"][1]) > int.Parse(got["count_coin"][0]), "The daily reward was collected.");
        Assert.Equal(["4", "44"], got["count_n2o"]);
        Assert.Equal(["(not set)", "0"], got["music_switch"]);
        Assert.Contains("\nfocus turnCar", printed);

        // Again from the home page, with the pad: the guide to the store, back by the east button to the store's tile, along the dock
        // to the career, and a race by the south button.
        player.Play(string.Join('\n',
        [
            "until PageHome 60", "ready btnGameModeCareer", "key PadDown", "key PadSouth",
            "until LayerStore", "wait 1.5", "key PadEast",
            "until PageHome", "ready btnGameModeCareer", "key PadRight", "key PadRight", "key PadRight", "key PadSouth",
            "until LayerMapCareer", "wait 2", "key PadSouth",
            "until LayerGarage", "ready btnStart", "key PadSouth",
            "until PopLuckN2O", "wait 1.5", "key PadSouth",
            "until PageRace 60",
        ]));
    }

    /// <summary>From the result of a race to the menus, past its rewards and the offer of a video.</summary>
    private static string[] Results() =>
    [
        "until btnGetRewards 90", "ready btnGetRewards", "key Enter",
        "until PopGotCard", "wait 1.5", "key Enter",
        "until PopAdvRewards", "wait 1.5", "key Up", "key Enter",
        "until btnRewardsContinue", "ready btnRewardsContinue", "key Enter",
    ];

    /// <summary>What the script's <c>get</c> lines printed, by key, in order.</summary>
    private static Dictionary<string, string[]> Got(string printed) => printed.Split('\n')
        .Select(static line => line.Trim().Split(" = "))
        .Where(static parts => parts.Length == 2)
        .GroupBy(static parts => parts[0], static parts => parts[1])
        .ToDictionary(static values => values.Key, static values => values.ToArray());
}
