/*
 * Looks up the widgets of one numbered row when it is built, then fills or hides them on request.
 */
using static Vantak.PageRaceUIData;

namespace Vantak;

/// <summary>One row of the live standings on the race page.</summary>
internal sealed class StandingsRow(PageRace page, int number)
{
    private readonly UIModule row = page.GetModule(ModuleItem + number)!;
    private readonly SceneObject highlight = page.GetPanel(PanelIsUser + number)!;
    private readonly Text name = page.GetText(TxtPlayerName + number)!;
    private readonly NumberLabel position = new(page.GetText(TxtPosNum + number)!);
    private readonly NumberLabel gap = new(page.GetText(TxtDistance + number)!, "+{0}");

    public void Hide() => row.SetActive(false);

    /// <summary>
    /// The place counts from 0, so place 0 is shown as 1.
    /// </summary>
    public void Show(KZCar racer, int place, KZCar leader, bool isPlayer)
    {
        row.SetActive(true);
        highlight.SetActive(isPlayer);
        name.Value = racer.playerName;
        position.Show(place + 1);
        // The cast drops the fraction: 1250.8 against 1200.3 gives +50, and the leader's own row
        // +0.
        gap.Show((int)(leader.PassDistance - racer.PassDistance));
        // Colours are set for both cases, because a row may pass from the player to another racer.
        name.Color = isPlayer ? Color.Black : Color.White;
        position.Label.Color = isPlayer ? Color.Black : Color.Grey(0.5f);
        gap.Label.Color = name.Color;
    }
}
