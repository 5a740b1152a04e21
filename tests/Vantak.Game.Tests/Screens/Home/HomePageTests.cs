/*
 * Tests the home page: its navigation bar, balances, player name, portraits, car display and the
 * videos that earn things. Sandbox tests open the page through Menus.Open and press its buttons
 * directly, while journeys run a script and compare the values it printed. Rewards for videos are
 * checked in the key-value store as well as on the page, before and after the video ends.
 */
using static Vantak.Tests.Menus;

namespace Vantak.Tests;

public class HomePageTests
{
    [Fact]
    public void TheNavigationBarNamesEachLayerAndEscapeLeadsBackAsFarAsTheExit() => Sandbox.Run(() =>
    {
        PageHome home = Open();
        // Looks at the whole hierarchy, so a widget under a hidden parent counts as hidden.
        bool Shows(string widget) => home.Rect(widget).SceneObject.ActiveInHierarchy;
        (string, int)[] layers = [("btnGarage", 70), ("btnGameModeCareer", 71), ("btnGameModeGrade", 72), ("btnStore", 73)];
        foreach ((string button, int title) in layers)
        {
            Stage.Press(home.GetButton(button));
            Assert.Equal(i18n.GetString(title), home.GetText("txtPageTitle").Value);
            // Inside a layer, Back and Home replace the settings button, and the button that led
            // there disappears. Escape must undo all of it before the next layer is tried.
            Assert.Equal((true, true, false, false), (Shows("btnBack"), Shows("btnHome"), Shows("btnSetting"), Shows(button)));

            Stage.PressEscape();
            Assert.Equal((false, false, true, true), (Shows("btnBack"), Shows("btnHome"), Shows("btnSetting"), Shows(button)));
        }

        // No layer is left to close, so Escape brings up the message box. It is hidden again so
        // that the next check reads a new message.
        Stage.PressEscape();
        Assert.True(PopCommonPresenter.Instance.IsVisible);
        PopCommonPresenter.Instance.HidePanel();

        Stage.Press(home.GetButton("btnGameModeOnline"));
        Assert.Equal("Coming soon ...", PopCommonPresenter.Instance.ViewComponent.GetText("txtContent").Value);
    });

    [Theory]
    [InlineData("WWWWWWWWWWWWWW")]
    [InlineData("MMMMMMMMMMMMMM")]
    public void TheWidestNameStaysInsideItsBarClearOfThePencil(string name) => Sandbox.Run(() =>
    {
        KeyValueStore.SetString(Constant.KEY_HERO_NAME, name);
        Text shown = Open().GetText("txtUserName");
        Assert.Equal(name, shown.Value);
        // The text must fit without being cut, as the assert above compares the full name. The
        // lower bound of 1 rules out a text that was never laid out; half a unit is allowed for
        // rounding.
        Assert.InRange(shown.TextSize.X, 1, shown.RectTransform.Width + 0.5f);
    });

    /// <summary>
    /// Nine million coins are written out, but 9,010,000 gems are shortened to units of 10,000,
    /// giving 901W. Pressing the other balance switches the store's page, and pressing the same one
    /// again closes the store.
    /// </summary>
    [Fact]
    public void ABalanceOpensSwitchesAndClosesTheStore() => Journey.Run($"""
        set count_coin "9000000"
        set count_gem "9010000"
        {AtHome}
        expect txtCoinNum 9,000,000
        expect txtGemNum 901W
        click btnGemBar
        until btnGemPack1
        click btnCoinBar
        until btnCoinPack1
        click btnCoinBar
        until btnGameModeCareer
        """);

    [Fact]
    public void DraggingTurnsTheCarOnlyAboutItsUprightAxis() => Sandbox.Run(() =>
    {
        Open();
        PinchAndRotate rig = PinchAndRotate.Instance!;
        (Quaternion yaw, Quaternion pitch) = (rig.RotateHorizontal.LocalRotation, rig.RotateVertical.LocalRotation);
        var start = new Vector2(Screen.Width, Screen.Height) / 2;
        Input.MovePointer(start);
        Input.Press(Key.MouseLeft);
        // The pointer also moves 4 units vertically per frame, ending 228 across and 76 along the
        // other axis, so a rig that followed vertical drags would fail the pitch check.
        for (int frame = 0; frame < 20; frame++)
        {
            Input.MovePointer(start + (new Vector2(12, 4) * frame));
            Sandbox.Frames(1);
        }

        Assert.InRange(Quaternion.Angle(yaw, rig.RotateHorizontal.LocalRotation), 15, 180);
        Assert.InRange(Quaternion.Angle(pitch, rig.RotateVertical.LocalRotation), 0, 0.1f);
    });

    [Fact]
    public void ANameIsKeptAsTypedUpToItsLimitAndAnEmptyOneChangesNothing()
    {
        // Fourteen key presses are enough to empty the field of a name of the greatest length.
        string erase = string.Concat(Enumerable.Repeat("key Backspace\n", 14));
        string[] names = Values(Journey.Run($"""
            {AtHome}
            click btnUserBar
            wait 0.4
            click inputUserName
            {erase}
            key Enter
            get hero_name
            click inputUserName
            type <size=900>车手#Ж and far too long
            key Escape
            get hero_name
            expect txtUserName <size=900>车手#Ж
            wait 0.2
            click btnLucky
            until PopLucky
            """));
        // Enter on an empty field keeps the default name. The typed one is cut after 14
        // characters, 10 for the tag and 4 for the rest, and the tag is kept as plain text. Escape
        // stores it just as Enter would.
        Assert.Equal([InGameHost.DefaultPlayerName, "<size=900>车手#Ж"], names);
    }

    [Fact]
    public void ALockedPortraitCostsAWholeVideo()
    {
        const string Stored = "get head_icon_locked_2\nget avatar_index";
        string[] values = Values(Journey.Run($"""
            {AtHome}
            click btnUserBar
            wait 0.4
            click btnUserIcon2
            click btnUserIcon3
            until btnSkip
            key Escape
            wait 0.2
            {Stored}
            click btnUserIcon3
            {WatchVideo}
            {Stored}
            click btnUserBar
            wait 0.4
            click btnLucky
            """));
        // Buttons count from 1 and stored indexes from 0, so btnUserIcon2 stores avatar 1.
        // Skipping the video with Escape leaves portrait 2 locked and avatar 1 in place; watching
        // it through unlocks the portrait and selects it.
        Assert.Equal(["(not set)", "1", "1", "2"], values);
    }

    [Fact]
    public void WithNoVideoToShowALockedPortraitOnlySaysSo() => Sandbox.Run(() =>
    {
        // Wraps the existing host and changes just its answer about adverts. This comes before the
        // page opens.
        PlatformAndroid.Host = new WatchingHost(PlatformAndroid.Host) { HasAdverts = false };
        PageHome home = Open();
        Stage.Press(home.GetButton("btnUserBar"));
        Sandbox.Seconds(0.4f);
        Stage.Press(home.GetButton("btnUserIcon3"));
        Assert.Contains(Scene.FindAll<Text>(), text => text.Value == "Not Video, Try Later!");
        // The -1 defaults show that neither key was written.
        Assert.Equal((false, -1, -1), (VideoSpot.IsPlaying, KeyValueStore.GetInt("head_icon_locked_2", -1), KeyValueStore.GetInt("avatar_index", -1)));
    });

    [Fact]
    public void VideosAddUpToTheFreeCar() => Sandbox.Run(() =>
    {
        PageHome home = Open();
        CarInfo car = CarInfoData.GetData(1);
        int needed = car.UnlockShopInfo.PharseCurrency;
        // The price of car 1 is a number of videos. The lock is checked before each one, so the
        // car must stay locked until the last has finished.
        for (int watched = 0; watched < needed; watched++)
        {
            Assert.True(car.IsLocked);
            Assert.Equal($"{watched}/{needed}", home.GetText("txtWatchTimes").Value);
            Stage.Press(home.GetButton("btnFreeCar"));
            FinishVideo();
        }

        // A stored 1 under this key goes with a car that has been won, despite the key's name.
        Assert.Equal(1, KeyValueStore.GetInt("Car_Locked1"));
        Assert.False(home.GetButton("btnFreeCar").SceneObject.ActiveSelf);
    });

    /// <summary>
    /// The first two Escapes open and close the message box, so it is loaded before PopLucky.
    /// Reopened, it must lie on top for its close button to take the click. The last Escape has to
    /// close PopLucky, or the final click on btnLucky could not reach the home page.
    /// </summary>
    [Fact]
    public void AMessageBoxComesOverAPopUpThatWasLoadedAfterItAndEscapeClosesThatPopUpNotTheHome() => Journey.Run($"""
        {AtHome}
        key Escape
        key Escape
        click btnLucky
        wait 0.4
        open PopCommon
        wait 0.4
        click PopCommon/btnClose
        key Escape
        wait 0.4
        click btnLucky
        """);
}
