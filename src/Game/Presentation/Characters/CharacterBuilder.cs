namespace SevenDawns.Game.Presentation.Characters;

/// <summary>
/// Makes characters: origin at the feet, facing right, mirrored by a negative scale. Their animator has a trigger for every clip
/// of <c>data/characters/clips.json</c> and the flags "Idle" (set to begin with) and "LockedCharacter".
/// </summary>
public static class CharacterBuilder
{
    private const string Poised = "Poised";
    private const float ShadowOpacity = 0.5f;

    /// <summary>One node that holds the <see cref="Animator"/> and the <see cref="CharacterView"/>, not yet spawned.</summary>
    public static Node Build(string name)
    {
        var node = new Node(name);
        Dress(node, node, name);
        return node;
    }

    /// <summary>Gives the owner the animator and the body the picture, so that hiding the body stops no event.</summary>
    public static CharacterView Dress(Node owner, Node body, string name)
    {
        Figure figure = Figure.Named(name);
        AddShadow(body, figure);
        var view = new CharacterView(figure);

        // An animator rests in its first clip unless a flag says otherwise.
        var animator = new Animator(
            Choreography.Moves.OrderBy(move => move.Key != Poised).Select(move => move.Value.ToClip(move.Key, view.Show)));
        animator.RestWhile("LockedCharacter", "LockedCharacter");
        animator.RestWhile("Idle", "Idle");
        animator.SetFlag("Idle", true);
        view.Animator = owner.Add(animator);
        return body.Add(view);
    }

    private static void AddShadow(Node body, Figure figure)
    {
        Node shadow = body.AddChild("Shadow");
        shadow.Order = -1;
        shadow.Alpha = ShadowOpacity;
        shadow.Add(new SpriteRenderer(figure.IsTall ? "characters/Shadows/Large" : "characters/Shadows/Small"));
    }
}
