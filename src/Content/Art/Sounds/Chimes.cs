namespace FinToFur.Content.Art.Sounds;

/// <summary>The game's sounds, made from sine waves: soft and short, like a toy being tapped.</summary>
internal static class Chimes
{
    private const int SAMPLE_RATE = 44100;

    /// <summary>A round pop that falls a fifth as it fades, with a bright tick at its start.</summary>
    public static readonly AudioClip ButtonPress = Pop(nameof(ButtonPress), seconds: 0.09f, startHertz: 880, endHertz: 587);

    private static AudioClip Pop(string name, float seconds, float startHertz, float endHertz)
    {
        const float LOUDNESS = 0.45f;
        const float TICK_SECONDS = 0.004f;
        const float OVERTONE = 0.25f;
        const float ATTACK_SECONDS = 0.002f;

        var samples = new float[(int)(seconds * SAMPLE_RATE)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SAMPLE_RATE;
            float progress = time / seconds;

            // The pitch glides down along a curve, which the ear hears as a drop rather than a slide.
            float hertz = startHertz * MathF.Pow(endHertz / startHertz, MathF.Sqrt(progress));
            phase += 2 * Math.PI * hertz / SAMPLE_RATE;
            float tone = (float)(Math.Sin(phase) + OVERTONE * Math.Sin(2 * phase));
            float tick = time < TICK_SECONDS ? (1 - time / TICK_SECONDS) * MathF.Sin(time * 2 * MathF.PI * 3 * startHertz) : 0;

            float attack = MathF.Min(1, time / ATTACK_SECONDS);
            float decay = MathF.Pow(1 - progress, 3);
            samples[i] = LOUDNESS * attack * decay * (tone + tick) / (1 + OVERTONE);
        }

        return new AudioClip(name, samples, SAMPLE_RATE);
    }
}
