/*
 * Reports on the presence of the analytics packages, using the switches in the shared integration
 * data. Expected packages get a row either way, while Engine Analytics is judged only when
 * present, and by the account. The worst row then picks the header's wording and result.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>Looks for the analytics packages that every app should have.</summary>
public sealed class DefaultPackagesIntegrationTest : IntegrationTest
{
    public DefaultPackagesIntegrationTest() => name = "Default Packages Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        List<IntegrationTestResult> rows =
        [
            Expect("singular", "Singular package is added", "Singular package is not added"),
            Expect("firebase_analytics", "Firebase Analytics is added", "Firebase Analytics package is not added"),
        ];
        // Absence adds no row and so cannot lower the result.
        if (IsAdded("engine_analytics"))
        {
            rows.Add(AppConfig.account == AppConfig.ACCOUNT_BRISKLET
                ? new("Engine Analytics is added for the Brisklet label on a kids' game", Result.Succeeded)
                : new("Engine Analytics is enabled on a non-Brisklet account for a kids' game", Result.Failed));
        }
        rows.Add(Expect("lumo_pulse", "LumoPulse is added", "LumoPulse is not added"));

        string verdict = Worst(rows) switch
        {
            Result.Succeeded => "All default packages are added",
            Result.Warning => "Missing some default packages",
            _ => "Missing required packages",
        };
        return [new(verdict, Worst(rows)), .. rows];
    }

    /// <summary>
    /// Any enabled entry of that name will do, whereas IsSwitchedOn goes by the first: for a
    /// disabled entry followed by an enabled one, this answers true and IsSwitchedOn false.
    /// </summary>
    private bool IsAdded(string package) => integration_data.data.Exists(entry => entry.argument == package && entry.enabled);

    /// <summary>
    /// A missing package only warns, so it does not by itself make the controller run another
    /// round.
    /// </summary>
    private IntegrationTestResult Expect(string package, string added, string missing) =>
        IsAdded(package) ? new(added, Result.Succeeded) : new(missing, Result.Warning);
}
