using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Mellowbay.LumoPulsePackage;

// What telemetry knows of the user: two numbers, each drawn once an install.
public sealed partial class LumoPulseWrapper
{
    public const string PSEUDO_ID_LONG_SAVE_KEY = "lumo_pulse_pseudo_id_long";
    public const string PERCENTAGE_KEY = "lumo_pulse_percentage";

    private static long userID;

    /// <summary>Reading it creates and saves the id, should there be none yet.</summary>
    public static long UserID => GetUserPseudoId();

    /// <summary>The sampling number, from 0 to 1: the user sends the events whose share is at least this.</summary>
    public static double UserPercentage { get; private set; }

    public static string UserPercentageString => UserPercentage.ToString(DOUBLE_FORMAT_TEXT);

    public static string GetIsUserPaying() => "n";

    public static void SetUserEventsPercentage(double value)
    {
        UserPercentage = Scalar.Clamp01((float)value);
        SavedData.SetDouble(PERCENTAGE_KEY, UserPercentage);
    }

    private static long GetUserPseudoId()
    {
        if (long.TryParse(SavedData.GetString(PSEUDO_ID_LONG_SAVE_KEY), CultureInfo.InvariantCulture, out long id))
            return id;

        id = BinaryPrimitives.ReadInt64LittleEndian(RandomNumberGenerator.GetBytes(sizeof(long)));
        SavedData.SetString(PSEUDO_ID_LONG_SAVE_KEY, id.ToString(CultureInfo.InvariantCulture));
        return id;
    }

    private static double GetUserEventsPercentage()
    {
        if (!SavedData.HasKey(PERCENTAGE_KEY))
            SavedData.SetDouble(PERCENTAGE_KEY, Rng.Value);
        return SavedData.GetDouble(PERCENTAGE_KEY);
    }
}
