namespace Pawvale.Engine;

public static class Addresses
{
    /// <summary>Reads an address that came from outside; null when it is malformed, whatever it holds.</summary>
    /// <param name="relativeTo">The page on which it stands; without one it has to be absolute.</param>
    public static Uri? Parse(string? text, Uri? relativeTo = null)
    {
        try
        {
            if (relativeTo is null)
                return Uri.TryCreate(text, UriKind.Absolute, out Uri? absolute) ? absolute : null;
            return Uri.TryCreate(relativeTo, text, out Uri? resolved) ? resolved : null;
        }
        catch (IndexOutOfRangeException)
        {
            // The library's parser throws this for a file host that holds nothing but writing-direction marks.
            return null;
        }
    }
}
