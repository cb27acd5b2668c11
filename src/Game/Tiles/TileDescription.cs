/*
 * Builds the text as a list of paragraphs that starts with the coloured name and the description,
 * then adds the attack effect, the tile effect and the extra text where there are any. An attack
 * with one effect and no extra text gives three paragraphs.
 */
namespace SevenDawns.Game.Tiles;

/// <summary>The text of a tile's info box.</summary>
public static class TileDescription
{
    public static string Of(Attack attack, string extraInfo)
    {
        List<string> paragraphs = [$"[header_color]{TextUitls.SingleLineHeader(attack.Name)}[end_color]", attack.Description];
        if (attack.AttackEffect is not AttackEffectEnum.None and var attackEffect)
        {
            paragraphs.Add(Effect(
                TileEnumsUtils.LocalizedAttackEffectName(attackEffect),
                TileEnumsUtils.LocalizedAttackEffectDescription(attackEffect)));
        }

        if (attack.TileEffect is not TileEffectEnum.None and var tileEffect)
        {
            paragraphs.Add(Effect(
                TileEnumsUtils.LocalizedTileEffectName(tileEffect), TileEnumsUtils.LocalizedTileEffectDescription(tileEffect)));
        }

        if (extraInfo != "")
        {
            paragraphs.Add(extraInfo);
        }

        // Tags are replaced after the join, so that the [vspace] in the separators goes through
        // the same pass.
        return TextUitls.ReplaceTags(string.Join("\n[vspace]", paragraphs));
    }

    private static string Effect(string name, string description) =>
        $"[bright_yellow]{name}[end_color]{LocalizationUtils.Colon} {description}";
}
