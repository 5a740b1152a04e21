using static Vantak.LayerOnlineFinishUIData;

namespace Vantak;

/// <summary>What the online screens share: the mark of the selected tier, and the rows of a table of standings.</summary>
public abstract class OnlineLayer<TMediator, TAction> : ViewBase<TMediator, TAction>
    where TMediator : Component, new()
    where TAction : struct, Enum
{
    /// <summary>The seats or rows that a screen has, however few the room uses.</summary>
    public const int MostPlayers = 6;

    /// <summary>The owner under which these screens keep their pictures of cars.</summary>
    protected const int PictureOwner = 9999;

    protected static GeneralManagement Game => GeneralManagement.Instance;

    protected void MarkTier(string module)
    {
        for (int tier = 0; tier < GeneralManagement.OnlineTierCount; tier++)
        {
            SetModuleActive(module + tier, tier == Game.CurrentOnlineIndex);
        }
    }

    /// <param name="row">From 1.</param>
    /// <param name="time">Null for the time-out mark.</param>
    protected void FillStandingsRow(int row, string name, bool isOwn, GeneralManagement.CarData car, string? time)
    {
        UpdateText(TxtPosNum + row, row);
        UpdateText(TxtPlayerName + row, name);
        SetImage(ImgCarThumb + row, car.mCarSprite);
        SetImage(ImgRecommendedCarClassIcon + row, car.mCarClass);
        UpdateText(TxtRecommendedCarName + row, car.mCarName);
        SetImageColor(ImgCarClassBar + row, Game.GetCarBarColor(car.mCarId));
        GetModule(ModulePlayerTime + row).Select(isOwn);
        ShowEither(ModulePlayerTime + row, TxtTime + row, time, ModuleTimeOut + row);
    }

    /// <summary>Shows a module with the text in its label, or without a text the module that stands in for it.</summary>
    protected void ShowEither(string module, string label, string? text, string standIn)
    {
        SetModuleActive(module, text is not null);
        SetModuleActive(standIn, text is null);
        if (text is not null)
        {
            UpdateText(label, text);
        }
    }
}
