/*
 * Passes sound requests to SoundBoard under the enum members' names, after checking the switches.
 * The master switch _isActive combines with the music or effects switch in MayUseBgm and MayUseFx,
 * and voices follow the effects switch. The property setters also act on the sound: turning a
 * switch off stops what it governs, and turning music on replays _lastPlayedBgm. A request refused
 * by a switch is dropped, not queued. The switches live in memory only and return to on at a
 * process reset.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Plays the game's music, effects and voices, subject to its sound switches.</summary>
public static class AudioHelper
{
    private static bool _isActive = true;
    private static bool _isBgmActive = true;
    private static bool _isFxActive = true;
    private static Bgm _lastPlayedBgm;

    static AudioHelper() =>
        ProcessState.OnReset(() => (_isActive, _isBgmActive, _isFxActive, _lastPlayedBgm) = (true, true, true, Bgm.None));

    public static bool IsActive
    {
        get => _isActive;
        set
        {
            // Set before the click is played, because Play tests the switch; the click is heard
            // only if effects are on too.
            _isActive = value;
            if (value)
                Play(Fx.fx_btn_main);
            else
                SoundBoard.StopEverything();
        }
    }

    public static bool IsBgmActive
    {
        get => _isBgmActive;
        set
        {
            _isBgmActive = value;
            // Replays the last track that really started. Nothing happens if that is Bgm.None or
            // the master switch is off.
            if (value)
                Play(_lastPlayedBgm);
            else
                StopBus(Bus.bgm);
        }
    }

    public static bool IsFxActive
    {
        get => _isFxActive;
        set
        {
            _isFxActive = value;
            if (value)
            {
                Play(Fx.fx_btn_main);
            }
            else
            {
                // StopBus tests only the master switch, so it still works here although the
                // effects switch has just gone off. Voices have no switch of their own and stop as
                // well.
                StopBus(Bus.fx);
                StopBus(Bus.voice);
            }
        }
    }

    private static bool MayUseBgm => _isActive && _isBgmActive;
    private static bool MayUseFx => _isActive && _isFxActive;

    public static void Play(Fx fx) => PlayToStringName(EnumNames<Fx>.Of(fx));

    public static void Play(Voice voice) => PlayToStringName(EnumNames<Voice>.Of(voice));

    public static void Play(Bgm bgm)
    {
        // The track is remembered only when SoundBoard reports that it started, so one asked for
        // while music is off does not replace the one to resume.
        if (MayUseBgm && bgm != Bgm.None && SoundBoard.Play(EnumNames<Bgm>.Of(bgm)))
            _lastPlayedBgm = bgm;
    }

    /// <summary>Reads the music now, so that the moment that first plays it does not.</summary>
    public static void Prepare(Bgm bgm)
    {
        if (bgm != Bgm.None)
            SoundBoard.Prepare(EnumNames<Bgm>.Of(bgm));
    }

    public static void PlayToStringName(string name)
    {
        if (MayUseFx)
            SoundBoard.Play(name);
    }

    /// <summary>
    /// Leaves _lastPlayedBgm as it is, so switching music off and on again brings the stopped track
    /// back.
    /// </summary>
    public static void Stop(Bgm bgm)
    {
        if (MayUseBgm)
            SoundBoard.Stop(EnumNames<Bgm>.Of(bgm));
    }

    public static void Stop(Fx fx) => StopToStringCombine(EnumNames<Fx>.Of(fx));

    public static void Stop(Voice voice) => StopToStringCombine(EnumNames<Voice>.Of(voice));

    public static void StopToStringCombine(string name)
    {
        if (MayUseFx)
            SoundBoard.Stop(name);
    }

    public static void Mute(Bgm bgm) => SetMuted(bgm, MayUseBgm, true);

    public static void Mute(Fx fx) => SetMuted(fx, MayUseFx, true);

    public static void Mute(Voice voice) => SetMuted(voice, MayUseFx, true);

    public static void Unmute(Bgm bgm) => SetMuted(bgm, MayUseBgm, false);

    public static void Unmute(Fx fx) => SetMuted(fx, MayUseFx, false);

    public static void Unmute(Voice voice) => SetMuted(voice, MayUseFx, false);

    /// <summary>
    /// Checks the master switch alone, unlike MuteAll, which also skips a bus whose own switch is
    /// off.
    /// </summary>
    public static void MuteBus(Bus bus) => SetBusMuted(bus, _isActive, true);

    public static void UnmuteBus(Bus bus) => SetBusMuted(bus, _isActive, false);

    public static void MuteAll() => SetAllMuted(true);

    public static void UnmuteAll() => SetAllMuted(false);

    public static void StopBus(Bus bus)
    {
        if (_isActive)
            SoundBoard.StopBus(EnumNames<Bus>.Of(bus));
    }

    public static void StopBusAll()
    {
        if (!_isActive)
            return;
        Enum.GetValues<Bus>().ForEach(StopBus);
        // Forgets the track, so turning music on later starts nothing until another is played.
        // StopBus on the music bus alone keeps it.
        _lastPlayedBgm = Bgm.None;
    }

    /// <summary>
    /// Applied whatever the switches say, so the level is already right when music is turned on;
    /// SetFxVolume is dropped while effects are off.
    /// </summary>
    public static void SetBgmVolume(float volume) => BusOf(Bus.bgm).Volume = volume;

    public static void SetFxVolume(float volume)
    {
        if (MayUseFx)
            BusOf(Bus.fx).Volume = BusOf(Bus.voice).Volume = volume;
    }

    public static void FadeBgm(float volume, float seconds) => BusOf(Bus.bgm).Fade(volume, seconds);

    public static bool IsPlayingSound(string groupName) => SoundBoard.IsPlaying(groupName);

    public static void RandomRivalVoicePlay() => PlayOneOf("voice_rival_landing", 12);

    public static void RandomShowTimeVoicePlay() => PlayOneOf("voice_announce_showtime", 6);

    public static void RandomPowerReelingPlay() => PlayOneOf("voice_announce_reeling", 5);

    private static SoundBus BusOf(Bus bus) => SoundBoard.Bus(EnumNames<Bus>.Of(bus));

    /// <summary>
    /// Sound names end in a two-digit number counted from 01, so a draw of 3 for the rival gives
    /// voice_rival_landing03. The count passed in must match the sounds that exist.
    /// </summary>
    private static void PlayOneOf(string stem, int count) => PlayToStringName($"{stem}{Util.RandomRange(1, count + 1):00}");

    /// <summary>
    /// When not allowed, the mute state stays as it was. An unmute made while the switch is off is
    /// therefore lost and must be repeated once it is on.
    /// </summary>
    private static void SetMuted(Enum group, bool allowed, bool muted)
    {
        if (allowed)
            SoundBoard.SetMuted(group.ToString(), muted);
    }

    private static void SetBusMuted(Bus bus, bool allowed, bool muted)
    {
        if (allowed)
            BusOf(bus).IsMuted = muted;
    }

    private static void SetAllMuted(bool muted)
    {
        SetBusMuted(Bus.bgm, MayUseBgm, muted);
        SetBusMuted(Bus.fx, MayUseFx, muted);
        SetBusMuted(Bus.voice, MayUseFx, muted);
    }
}
