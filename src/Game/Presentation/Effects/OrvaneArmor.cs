/*
 * Shows a boss's armour as plates under one node, so that a single scale or fade moves them all
 * together. Build makes the node and its plates, Initialize colours them, ArmorActive opens or
 * closes them, and Hit flashes them.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>Plates that close around a boss while he cannot be hurt, and swing away when he can.</summary>
public sealed class OrvaneArmor : Component
{
    private const float SwingTime = 0.25f;
    private const float OpenScale = 1.7f;
    private const float HitScale = 1.15f;
    private const float FlashTime = 0.12f;

    private readonly List<SpriteRenderer> plates = [];
    /// <summary>
    /// Matches the full scale and opacity that Build leaves, so setting ArmorActive to true at
    /// first does nothing.
    /// </summary>
    private bool closed = true;

    public bool ArmorActive
    {
        set
        {
            // Repeating the current state must not restart the swing or its sound.
            if (value == closed)
            {
                return;
            }

            closed = value;
            Node.CancelTweens();
            Node.ScaleTo(closed ? 1 : OpenScale, SwingTime).Eased(closed ? Ease.OutBack : Ease.OutCubic);
            Node.FadeTo(closed ? 1 : 0, SwingTime);
            SoundEffectsManager.Instance.Play(closed ? "OrvaneArmorAppears" : "OrvaneArmorDisappears");
        }
    }

    public static OrvaneArmor Build(Node body, float height)
    {
        // The node sits at half the body's height, so scaling spreads the plates from its middle.
        var armor = body.AddChild(new Node("Armor") { LocalY = height / 2, Order = 10 }).Add(new OrvaneArmor());
        armor.AddPlate("ArmorShoulder", Px(17, 5));
        armor.AddPlate("ArmorShoulder", Px(-17, 5), mirrored: true);
        armor.AddPlate("ArmorSkirt", Px(0, -14));
        armor.AddPlate("ArmorChest", Px(0, 0));
        return armor;
    }

    public void Initialize(bool corrupted) =>
        plates.ForEach(plate => plate.Color = corrupted ? Palette.Ramp("plum")[4] : Color.White);

    public void Hit()
    {
        Node.LocalScale = new Vector2(HitScale);
        Node.ScaleTo(1, FlashTime);
        plates.ForEach(plate => plate.Blend = Blend.Silhouette);
        // The silhouettes last exactly as long as the scale takes to settle.
        After(FlashTime, () => plates.ForEach(plate => plate.Blend = default));
    }

    private void AddPlate(string sprite, Vector2 at, bool mirrored = false)
    {
        Node plate = Node.AddChild(sprite, at);
        // A negative width lets one shoulder sprite serve both sides.
        plate.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
        plates.Add(plate.Add(new SpriteRenderer($"effects/regalia/{sprite}")));
    }
}
