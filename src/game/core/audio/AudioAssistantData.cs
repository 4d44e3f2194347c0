namespace SteadyHand.Game.Core;

public sealed record MusicTrack(NameMusic name, AudioClip track);

public sealed record Sound(NameSound name, IReadOnlyList<AudioClip> clips);

public sealed record Loop(NameLoop name, IReadOnlyList<AudioClip> clips);

/// <summary>The clips behind each name. Where there are several, one is picked at random.</summary>
public sealed class AudioAssistantData
{
    public List<MusicTrack> tracks = [];
    public List<Sound> sounds = [];
    public List<Loop> loops = [];
}
