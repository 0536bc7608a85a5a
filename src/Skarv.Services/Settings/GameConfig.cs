using Skarv.Services.Assistants;

namespace Skarv.Services.Settings;

/// <summary>Facts about the game that the kit offers to its users.</summary>
public sealed class GameConfig : SingletonComponent<GameConfig>
{
    public int _totalLevel = 100;

    public int TotalLevel => _totalLevel;
}
