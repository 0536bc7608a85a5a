/*
 * Pairs music clips with the occasions they are for; BackgroundMusic takes the first row of a
 * type.
 */
namespace Skarv.Game.Shell;

public enum BGSoundType { Chapter1, Chapter2, Menu, Boss, MiniBoss }

public sealed record BGSound(BGSoundType type, AudioClip clip);

/// <summary>The music table.</summary>
public sealed record BGSoundData(List<BGSound> lstBGSound);
