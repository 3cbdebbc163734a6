namespace Pawvale.Shared;

/// <summary>The islands from west to east. The value is the island's number in the balance tables and in saved games.</summary>
public enum AreaType
{
    Undefined = -1,
    Home,
    Beach1, Beach2, Beach3, Beach4, Beach5,
    Cave1, Cave2, Cave3, Cave4, Cave5,
    Desert1, Desert2, Desert3, Desert4, Desert5,
}
