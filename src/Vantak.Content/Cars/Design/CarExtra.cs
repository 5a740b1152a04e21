/*
 * Lists the optional features that a design file names in its extras; numbers are refused.
 */
namespace Vantak.Content;

public enum CarExtra
{
    BlackRoof,
    BlackPillars,
    Chrome,
    Stripes,
    BonnetScoop,
    BonnetVents,
    RoofScoop,
    EngineLouvres,
    SideIntake,
    ShoulderIntake,
    SillIntake,
    WingVent,
    Fin,
    Splitter,
    Diffuser,
    FourDoors,
}
