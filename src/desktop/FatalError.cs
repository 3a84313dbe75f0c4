using SDL;

namespace Tidelark.Desktop;

/// <summary>Tells the player why the game cannot go on.</summary>
internal static class FatalError
{
    public const int ExitCode = 1;

    public static unsafe int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // Fails quietly where there is no display to show it on.
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        return ExitCode;
    }
}
