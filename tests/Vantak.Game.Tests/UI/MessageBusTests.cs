/*
 * Registers handlers of three payload shapes under one event id, sends each shape, then opens a
 * new scene and sends again to show that the handlers went with the old one.
 */
namespace Vantak.Tests;

public class MessageBusTests
{
    [Fact]
    public void HandlersAreKeptByPayloadKindForOneScene() => Sandbox.Run(() =>
    {
        const EventID Id = EventID.GAME_GUIDE;
        Stage.Open();
        MVCMsgController bus = MVCMsgController.Instance;
        List<string> heard = [];
        bus.RegisterEvent(Id, () => heard.Add("first"), isAppend: false);
        // Without isAppend, a second handler of the same payload shape is ignored; the first
        // stays.
        bus.RegisterEvent(Id, () => heard.Add("dropped"), isAppend: false);
        bus.RegisterEvent(Id, () => heard.Add("appended"), isAppend: true);
        bus.RegisterEvent(Id, (a, b) => heard.Add($"{a}/{b}"), isAppend: false);
        bus.RegisterEvent(Id, data => heard.Add((string)data), isAppend: false);

        bus.SendMsg(Id);
        bus.SendEvent(Id, 1, 2);
        // The handler's cast of 7 to a string fails, and the exception reaches the sender.
        Assert.Throws<InvalidCastException>(() => bus.SendEvent(Id, 7));
        Stage.Open();
        MVCMsgController.Instance.SendMsg(Id);

        Assert.Equal(["first", "appended", "1/2"], heard);
    });
}
