namespace Pawvale.Content.Sound.Synth;

/// <summary>A small, warm room: four damped echoes side by side, smeared by two all-pass delays.</summary>
/// <param name="spread">Lengthens every delay by so many samples, so that two channels sound apart.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.78f;
    private const float Damping = 0.4f;

    // Keeps a dying tail out of the tiny numbers that processors are slow with.
    private const float Floor = 1e-15f;

    private readonly Delay[] echoes = [new(809 + spread), new(937 + spread), new(1061 + spread), new(1187 + spread)];
    private readonly Delay[] smears = [new(401 + spread), new(163 + spread)];

    public float Next(float input)
    {
        float sum = 0;
        foreach (Delay echo in echoes)
        {
            float heard = echo.Line[echo.Place];
            echo.Damped = heard + (echo.Damped - heard) * Damping;
            echo.Push(input + Floor + echo.Damped * Feedback);
            sum += heard;
        }

        foreach (Delay smear in smears)
        {
            float heard = smear.Line[smear.Place];
            float fed = sum + heard * 0.5f;
            smear.Push(fed);
            sum = heard - fed * 0.5f;
        }
        return sum / echoes.Length;
    }

    private sealed class Delay(int length)
    {
        public readonly float[] Line = new float[length];
        public int Place;
        public float Damped;

        public void Push(float value)
        {
            Line[Place] = value;
            if (++Place == Line.Length)
                Place = 0;
        }
    }
}
