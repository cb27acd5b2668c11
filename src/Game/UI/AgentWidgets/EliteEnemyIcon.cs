namespace SevenDawns.Game.UI.AgentWidgets;

/// <summary>The badge under an elite's health that tells its type.</summary>
public sealed class EliteEnemyIcon(SpriteRenderer spriteRenderer) : Component
{
    public void Initialize(EliteTypeEnum type)
    {
        if (!Enum.IsDefined(type))
        {
            Log.Error("Elite type not found");
            return;
        }

        spriteRenderer.Sprite = type == EliteTypeEnum.None ? null : Sprites.Get($"icons/elites/{type}");
    }
}
