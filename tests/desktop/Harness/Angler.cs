using System.Diagnostics;

namespace Tidelark.Desktop.Tests;

/// <summary>
/// A player at the mouse who goes by what the window shows: START in the lobby casts, the fight bar coming up is the bite to
/// strike, and the reel window is dragged after the fish marker until the fish is landed or gets away. The window follows
/// the mouse exactly while it is kept within its reach, so only the marker needs watching.
/// </summary>
internal sealed class Angler(GameProcess game, GameView view)
{
    /// <summary>What the log says when a fish is struck, and when one is landed.</summary>
    public const string Struck = "Event: Fighting_Total", Landed = "Event: Fighting_Success";

    // A press that comes before the fish can be struck, or before START can be pressed, does nothing; it is made again.
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(1.5);

    /// <summary>How many fish were struck.</summary>
    public int Fights { get; private set; }

    /// <summary>Plays until a fish is landed, casting again from the lobby whenever one gets away.</summary>
    public void LandAFish(TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        var landed = game.Count(Landed);
        var window = view.Window;
        var (x, y) = view.ReelStart;
        var (low, high) = view.ReelReach;
        var (hand, pressed, struck) = (Hand.Up, -Answer, 0);
        while (game.Count(Landed) == landed)
        {
            Assert.True(watch.Elapsed < within, $"No fish was landed in {within.TotalSeconds} s, from {Fights} fights.\n{game.Log}");
            var bar = view.ReadBar();
            if (!bar.Shows)
            {
                if (hand != Hand.Up)
                    LetGo();
                else if (watch.Elapsed - pressed > Answer && view.ShowsStart())
                {
                    window.Click(view.Start.X, view.Start.Y);
                    pressed = watch.Elapsed;
                }

                continue;
            }

            switch (hand)
            {
                case Hand.Up:
                    (x, y) = view.ReelStart;
                    window.MoveMouse(x, y);
                    window.Press();
                    (hand, pressed, struck) = (Hand.Striking, watch.Elapsed, game.Count(Struck));
                    break;
                case Hand.Striking when game.Count(Struck) > struck:
                    (hand, Fights) = (Hand.Reeling, Fights + 1);
                    break;
                case Hand.Striking when watch.Elapsed - pressed > Answer:
                    LetGo();
                    break;
                case Hand.Reeling when bar.Fish is { } fish && (int)Math.Clamp(fish, low + 1, high - 1) is var target && target != x:
                    x = target;
                    window.MoveMouse(x, y);
                    break;
            }
        }

        if (hand != Hand.Up)
            LetGo();

        void LetGo()
        {
            window.Release();
            hand = Hand.Up;
        }
    }

    private enum Hand
    {
        Up,
        Striking,
        Reeling,
    }
}
