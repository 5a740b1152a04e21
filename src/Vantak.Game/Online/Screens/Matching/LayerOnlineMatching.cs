/*
 * Shows who has taken which seat, the track and the bonus while a room fills. InitPanel registers
 * the two bus events, one for the top bar and one for the seats, and then sets the seats to
 * waiting. UpdateUI reads the room's player list anew each time, so a seat falls back to waiting
 * when its player is gone or inactive. The cancel button follows the room's status on each frame
 * callback.
 */
using Vantak.Rooms;
using static Vantak.LayerOnlineMatchingUIData;

namespace Vantak;

/// <summary>The room's seats, shown over the track until everybody has loaded it.</summary>
public class LayerOnlineMatching : OnlineLayer<LayerOnlineMatchingPresenter, LayerOnlineMatchingPresenter.ActionType>
{
    /// <summary>
    /// The smaller of the room's size and the cards on the screen: a room for 4 uses 4 seats, one
    /// for 8 would use 6.
    /// </summary>
    private static int SeatCount => Math.Min(RoomCockpit.Instance.GetRoomMaxPlayers(), MostPlayers);

    /// <summary>
    /// Cancelling is possible only in these two states; in any other the button is switched off by
    /// OnFrame.
    /// </summary>
    private static bool CanCancel => RoomCockpit.Instance.GetRoomStatus() is RoomStatus.IDLE or RoomStatus.INVALID;

    public override void InitPanel()
    {
        base.InitPanel();
        MVCMsgController bus = MVCMsgController.Instance;
        bus.RegisterEvent(EventID.Vtk_MATCHING_UPDATE_TOP, UpdateTop);
        bus.RegisterEvent(EventID.Vtk_MATCHING_UPDATE, UpdateUI);
        // Sent after the registration above, as the handler could not hear it earlier.
        bus.SendMsg(EventID.Vtk_MATCHING_UPDATE_TOP);
        WaitAll();
        ViewIndex = (int)UIViewComponent.MATCHING;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        Game.ClearAICarTextureExcept(PictureOwner);

        // A player who joined before the room had named its track has heard of the others already.
        UpdateUI();
    }

    public void WaitAll()
    {
        // Runs over all the cards and not just SeatCount, because those beyond the room's size
        // have to be hidden.
        for (int seat = 0; seat < MostPlayers; seat++)
        {
            SetModuleActive(ModulePlayerCardItem + seat, seat < SeatCount);
            ShowTaken(seat, false);
        }
    }

    public void UpdateTop()
    {
        GeneralManagement.MatchingData road = Game.GetMatchingData();
        MarkTier(ModuleOnlineMode);
        UpdateText(TxtMapName, road.mTrackName);
        UpdateText(TxtMapWeather, road.mWeatherName);
        SetImage(ImgMapWeather, road.mWeatherPic);
        UpdateAmount(TxtBonusNum, Game.MaxBonus());
    }

    public void UpdateUI()
    {
        for (int seat = 0; seat < SeatCount; seat++)
        {
            RoomPlayer? player = RoomCockpit.Instance.Players.ElementAtOrDefault(seat);
            // A seat counts as taken only once the player's CARID property is there, since
            // FillSeat builds the car from the player. Until then the seat stays in its waiting
            // state.
            bool taken = player is { IsInactive: false } && player.Properties.ContainsKey(nameof(PlayerProperties.CARID));
            if (taken)
            {
                FillSeat(seat, player!);
            }

            ShowTaken(seat, taken);
        }
    }

    protected override void OnFrame() => SetButtonActive(BtnMatchCancel, CanCancel);

    /// <summary>
    /// The two modules of a seat exclude each other, so both are set together.
    /// </summary>
    private void ShowTaken(int seat, bool taken)
    {
        SetModuleActive(ModulePlayerInfo + seat, taken);
        SetModuleActive(ModulePlayerWaiting + seat, !taken);
    }

    private void FillSeat(int seat, RoomPlayer player)
    {
        var car = new VehicleInfo(player);
        // The picture is made for the player's own paint, sticker and wheels, and is kept under
        // PictureOwner, the owner that ShowPanel exempts from clearing.
        Sprite? picture = Game.GetCarTextureById(car.carInfo, car.paintInfo.Id, car.stickerInfo.Id, car.wheelInfo.Id, PictureOwner);
        SetImage(ImgCarThumb + seat, picture);
        SetImage(ImgCarClassIcon + seat, Game.GetCarClassSprite(car.carId));
        UpdateText(TxtCarName + seat, Game.GetCarName(car.carId));
        SetImage(ImgUserIcon + seat, Game.GetPlayerIcon(PlayerCockpit.HeadOf(player)));
        // The stored skill counts from 0 and the label from 1, so 0 is shown as 1.
        UpdateText(TxtGradeLevel + seat, PlayerCockpit.Read<int>(player, PlayerProperties.SKILLID) + 1);
        UpdateText(TxtUserName + seat, player.NickName);
    }
}
