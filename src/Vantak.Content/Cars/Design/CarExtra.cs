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
    WingVent,
    Fin,
    Splitter,
    Diffuser,
    FourDoors,
}
