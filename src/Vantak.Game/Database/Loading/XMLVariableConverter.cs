namespace Vantak;

/// <summary>Reserved for tables kept as XML, of which there are none.</summary>
public sealed class XMLVariableConverter;
