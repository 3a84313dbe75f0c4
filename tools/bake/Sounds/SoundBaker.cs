/*
 * Turns a table of recipes into sound files and a groups.json that says how to play them. For each
 * recipe, Record makes the track, scales it to a common peak, writes it and returns a playback
 * volume, which Describe puts into a line of JSON. The balance between sounds thus lives in
 * groups.json and not in the files, so the two must be kept in step.
 */
using System.Text.Json;

namespace Tidelark.Bake;

/// <summary>Synthesises the music and the effects into content/Sounds, with the volumes that balance them.</summary>
internal static class SoundBaker
{
    private const double Headroom = 0.85;
    private const double Inaudible = 0.004;

    /// <summary>
    /// The number is the target level: average loudness for loops, peak loudness for the rest, so
    /// compare like with like. A name serves as file name and JSON key, and also restarts Chance.
    /// </summary>
    private static readonly SoundRecipe[] Recipes =
    [
        new("bgm_home", LobbyTune.Play, -22.5) { Bus = "bgm", Loops = true, Streams = true },
        new("bgm_fighting", FightTune.Play, -22) { Bus = "bgm", Loops = true, Streams = true },
        new("fx_environ_sea", Seaside.Sea, -32.5) { Loops = true, Streams = true },
        new("fx_environ_crowd", Seaside.Harbour, -19),
        new("fx_environ_groggy_cheer", Seaside.Cheer, -18),
        new("fx_environ_cast_nice", Jingles.NiceCast, -16.5),
        new("fx_environ_cut", Jingles.Escape, -17),
        new("fx_jingle_landing", Jingles.Landing, -13),
        new("fx_gamemoney_get", Jingles.Coins, -14.5) { Voices = 2 },
        new("fx_ui_reward", Jingles.Reward, -15),
        new("fx_btn_main", Jingles.Button, -19) { Voices = 3 },
        new("fx_btn_reel_on", Tackle.Engage, -21) { Voices = 2 },
        new("fx_rod_throw", Tackle.Cast, -15),
        new("fx_rod_strike", Tackle.Strike, -14.5),
        new("fx_rod_cut", Tackle.Snap, -14.5),
        new("fx_rod_draw_B", Tackle.Haul, -21),
        new("fx_rod_spool", Tackle.Wind, -21),
        new("fx_rod_unwind", Tackle.Unwind, -21),
        new("fx_rod_bite_B", Water.Nibbles, -17),
        new("fx_water_plop", Water.Plop, -16),
        new("fx_water_bite", Water.Bite, -14),
        new("fx_water_splash", Water.Leap, -16) { Voices = 2 },
        new("fx_fish_groggy_struggle", Water.Struggle, -17),
    ];

    public static void Bake(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "Sounds")).FullName;
        // Select is lazy: the sounds are baked when string.Join below walks the groups. Walking
        // them a second time would bake everything again.
        var groups = Recipes.Select(recipe => Describe(recipe, volume: Record(recipe, folder)));
        File.WriteAllText(
            Path.Combine(folder, "groups.json"),
            $"// Written by tools/bake with the sounds.\n{{\n{string.Join(",\n", groups)}\n}}\n");
    }

    /// <summary>Writes the sound at full scale and returns the volume that brings it to its level.</summary>
    private static double Record(SoundRecipe recipe, string folder)
    {
        // Must precede Make, which draws on Chance, so that draws made for earlier recipes do not
        // carry over.
        Chance.Restart(recipe.Name);
        // Loops skip the trim, whose fade would be heard as a dip at every repeat.
        var track = recipe.Loops ? recipe.Make() : Trimmed(recipe.Make().Each(side => side.HighPass(35)));
        // One gain for both sides keeps the stereo balance. A peak of 1.7 gives 0.5.
        var gain = Headroom / Peaks(track).Max();
        track = track.Each(side => side * gain);

        // Compared after scaling, so the tolerance means the same for quiet and loud recipes.
        var isMono = track.Left.Samples.Zip(track.Right.Samples).All(frame => Math.Abs(frame.First - frame.Second) < 1e-4);
        Signal[] channels = isMono ? [track.Left] : [track.Left, track.Right];
        var (kept, dropped) = recipe.Streams ? (".ogg", ".wav") : (".wav", ".ogg");
        // Clears the copy left behind if Streams was switched; a missing file is no error.
        File.Delete(Path.Combine(folder, recipe.Name + dropped));
        var path = Path.Combine(folder, recipe.Name + kept);
        if (recipe.Streams)
            OggFile.Write(path, channels);
        else
            WaveFile.Write(path, channels);
        return Loudness.ToGain(recipe.Level - (recipe.Loops ? Loudness.Average(track) : Loudness.Peak(track)));
    }

    private static Track Trimmed(Track track)
    {
        const double Fade = 0.05;
        var peaks = Peaks(track);
        // Peaks covers both sides, so they end together, at the last frame above 0.4% of the peak
        // (about -48 dB).
        var floor = peaks.Max() * Inaudible;
        var end = Array.FindLastIndex(peaks, peak => peak > floor) / (double)Signal.Rate;
        return track.Each(side => side.Damped(end - Fade, Fade));
    }

    private static float[] Peaks(Track track) =>
        [.. track.Left.Samples.Zip(track.Right.Samples, (left, right) => Math.Max(Math.Abs(left), Math.Abs(right)))];

    private static string Describe(SoundRecipe recipe, double volume) =>
        $"  \"{recipe.Name}\": "
        + JsonSerializer.Serialize(new { recipe.Bus, Volume = Math.Round(volume, 2), recipe.Loops, recipe.Voices });
}
