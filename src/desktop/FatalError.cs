using System.Diagnostics.CodeAnalysis;
using SDL;

namespace Tidelark.Desktop;

/// <summary>Tells the player why the game cannot go on.</summary>
internal static class FatalError
{
    private const int ExitCode = 1;

    // There may be nobody to dismiss the box, and a script that started the game is waiting for its exit code.
    private static readonly TimeSpan BoxLifetime = TimeSpan.FromSeconds(10);

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The box closes after real seconds: the game's loop has already stopped.")]
    public static unsafe int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);
        using var timeout = new Timer(_ => Environment.Exit(ExitCode), null, BoxLifetime, Timeout.InfiniteTimeSpan);

        // Fails quietly where there is no display to show it on.
        GameWindow.ChooseVideoDriver();
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        return ExitCode;
    }
}
