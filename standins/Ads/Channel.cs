namespace Pawvale.StandIns.Ads;

internal enum Report { Loaded, Opened, Closed, Completed, Clicked, NoFill, Error, Cached }

/// <summary>A method of a scene object, by their names.</summary>
internal sealed record Receiver(string ObjectName, string Method)
{
    public void Send(string text) => Messages.Send(ObjectName, Method, text);
}

/// <summary>What is ready to be shown. A loaded ad shows once; a cached one as often as it is asked for.</summary>
internal sealed class Stock
{
    public HouseAd? Loaded { get; set; }
    public HouseAd? Cached { get; set; }

    public HouseAd? Take()
    {
        (HouseAd? ad, Loaded) = (Loaded, null);
        return ad;
    }
}

/// <summary>One ad format: where its ads come from, and where its reports go.</summary>
internal sealed class Channel(string name, Stock stock)
{
    private readonly Dictionary<Report, Receiver> receivers = [];

    public string Name => name;
    public Stock Stock => stock;

    public void Listen(string objectName, params ReadOnlySpan<(Report Report, string Method)> methods)
    {
        foreach ((Report report, string method) in methods)
            receivers[report] = new Receiver(objectName, method);
    }

    public void Send(Report report, string text) => receivers.GetValueOrDefault(report)?.Send(text);
}
