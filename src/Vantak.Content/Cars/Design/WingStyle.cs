namespace Vantak.Content;

public enum WingStyle
{
    None,

    /// <summary>A small lip on the boot's edge.</summary>
    Lip,
    Ducktail,

    /// <summary>A spoiler that carries the roof on over the rear window.</summary>
    Roof,

    /// <summary>A low painted wing between two uprights.</summary>
    Hoop,

    /// <summary>A high painted wing between two uprights.</summary>
    Rally,

    /// <summary>A low dark blade on short struts.</summary>
    Blade,

    /// <summary>A high wing with end plates, on struts.</summary>
    Race,

    /// <summary>The widest and highest, hung from struts that reach over it.</summary>
    Swan,
}
