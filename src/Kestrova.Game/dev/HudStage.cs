namespace Kestrova.Dev;

/// <summary>
/// How one picture of the match screen is staged: the level, whether the first match's tutorial is
/// still to do, how many times the player's stick is pushed right (each push finishes a tutorial
/// step) and whether the pause is pressed. <see cref="Frame"/> is the frame whose picture shows it.
/// </summary>
public sealed record HudStage(string Name, int Level, bool Tutorial, int Pushes, bool Pause, int Frame)
{
    public string SceneName => HudScenes.Prefix + Name;
}
