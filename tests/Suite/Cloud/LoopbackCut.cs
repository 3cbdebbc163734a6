using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pawvale.Tests.Cloud;

/// <summary>
/// Drops every packet of some TCP connections on loopback, both ways, as a cut network would: nothing is sent back, so
/// each end learns of it only by its own timeouts. The rules lie in an nftables table of the cut's own, matched on the
/// connections' ports, and go when it is disposed; should the test die first, they lapse by themselves. It needs root, as
/// CI and developers run the tests, and nftables, which scripts/test installs.
/// </summary>
internal sealed partial class LoopbackCut : IDisposable
{
    private const string Prefix = "pawvale_cut_";
    private const int LapseSeconds = 120;

    private readonly string table = $"{Prefix}{Environment.ProcessId}_{Guid.NewGuid():N}";

    public LoopbackCut(IReadOnlyCollection<int> ports)
    {
        Assert.NotEmpty(ports);
        RemoveLeftOvers();
        string elements = string.Join(", ", ports.Select(port => $"{port} timeout {LapseSeconds}s"));
        Nft($$"""
            table inet {{table}} {
                set ports { type inet_service; flags timeout; elements = { {{elements}} }; }
                chain input {
                    type filter hook input priority -10; policy accept;
                    iif "lo" tcp sport @ports drop
                    iif "lo" tcp dport @ports drop
                }
            }
            """);
    }

    public void Dispose() => Nft($"delete table inet {table}");

    /// <summary>Tables of test processes that have ended, whose rules have lapsed but are still listed.</summary>
    private static void RemoveLeftOvers()
    {
        foreach (Match found in Table().Matches(Nft("list tables")))
        {
            int process = int.Parse(found.Groups[2].Value);
            if (!IsRunning(process))
                Nft($"delete table inet {found.Groups[1].Value}");
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using Process running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static string Nft(string script)
    {
        var start = new ProcessStartInfo("nft", ["-f", "-"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process nft;
        try
        {
            nft = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException("Cutting a connection needs nftables: scripts/test installs it.", missing);
        }
        using (nft)
        {
            nft.StandardInput.Write(script);
            nft.StandardInput.Close();
            Task<string> output = nft.StandardOutput.ReadToEndAsync(), errors = nft.StandardError.ReadToEndAsync();
            Assert.True(nft.WaitForExit(TimeSpan.FromSeconds(30)), "nft did not end");
            Assert.True(nft.ExitCode == 0, $"nft failed (it needs root, as CI and developers run the tests): {errors.Result}");
            return output.Result;
        }
    }

    [GeneratedRegex($@"table inet ({Prefix}(\d+)_[0-9a-f]+)")]
    private static partial Regex Table();
}
