namespace SevenDawns.Workbench.Shots;

/// <summary>
/// Finds what a player would see as a mess in one frame, from what the renderer is given to draw: two pieces of the
/// interface drawn over each other, a box whose arrow points at nothing or that lost its arrow, a key's glyph under the
/// mouse, a health pip left alone on a row. Each fault names what it is about.
/// </summary>
/// <remarks>
/// A piece is a thing on the screen that the player reads as one: a button, a counter, the hand, an agent's health bar.
/// Inside a piece anything may overlap. Between pieces nothing may, except that a box on the tooltip layer stands over what
/// it explains, and that over a dimmed scene only text and glyphs must keep clear of the dimmed text and glyphs.
/// </remarks>
public static class CrowdingCheck
{
    private const byte Unseen = 26;
    private const float Slack = 0.5f;
    private const float Opaque = 0.9f;
    private const float CoverShare = 0.2f;
    private const float ArrowReach = 3;
    private const float ArrowSight = 32;
    private const float Touching = 1;

    // The room a box keeps, in art pixels: between its edge and the point its arrow aims at, between the arrow and the box's
    // corners, to the view's edge, and to a piece it keeps clear of.
    private const float ArrowGap = 7;
    private const float ArrowClearance = 8;
    private const float BoxMargin = 3;
    private const float BoxBerth = 2;

    // How far a quad's sides may lean, in art pixels, before it counts as turned.
    private const float Turned = 0.01f;

    // A key's letters grow by whole zooms of the art and words by whole multiples of their dots, so in the usual windows a
    // key's letters stand at three fifths to two thirds of the capitals beside it (15 px by 22, 20 by 33, 25 by 44) and read
    // as one line with them; half as tall (5 by 11, 10 by 22), they do not.
    private const float LegendShare = 0.55f;

    /// <summary>What is drawn of the world, which an arrangement for a window held upright makes taller than wide.</summary>
    private static Rect View => new(Vector2.Zero, Camera.Pixels);

    public static List<string> Faults()
    {
        var list = new DrawList();
        list.Capture();
        Dictionary<Visual, DrawnElement> drawn = Gather(list);
        List<DrawnElement> covers = [.. drawn.Values.Where(IsCover)];
        List<DrawnElement> elements = [.. drawn.Values.Where(element => !IsCover(element) && Counts(element))];
        List<string> faults = [.. Overlaps(elements, covers).Distinct()];
        faults.AddRange(InTheWayOfRisingTiles(elements, covers, list).Distinct());
        faults.AddRange(StrayArrows(drawn, list));
        faults.AddRange(LostArrows(drawn));
        faults.AddRange(PromptsUnderThePointer(elements, list));
        faults.AddRange(StragglingPips());
        faults.AddRange(BoxesCutByTheirFrame(drawn, list));
        faults.AddRange(QueuesAgainstBubbles(drawn));
        faults.AddRange(KeyCapsSmallerThanTheirWords(elements));
        return faults;
    }

    private static Dictionary<Visual, DrawnElement> Gather(DrawList list)
    {
        var drawn = new Dictionary<Visual, DrawnElement>();
        var pieces = new Dictionary<Node, Node?>();
        for (int i = 0; i < list.Quads.Length; i++)
        {
            Quad quad = list.Quads[i];
            Rect area = Clip(Box(quad), quad.Layer == Layer.Edges ? Camera.WindowInView : View);
            if (quad.Color.A < Unseen || area.Size.X <= 0 || area.Size.Y <= 0)
            {
                continue;
            }

            Visual visual = list.Sources[i];
            if (visual is Light or Trail or ParticleEmitter)
            {
                continue;
            }

            float opacity = quad.Color.A / 255f;
            drawn[visual] = drawn.TryGetValue(visual, out DrawnElement? known)
                ? known with { Area = known.Area.Union(area), Opacity = Math.Min(known.Opacity, opacity) }
                : new DrawnElement(visual, area, i, quad.Layer, PieceOf(visual.Node, pieces), opacity, Explained(visual.Node, pieces));
        }

        return drawn;
    }

    private static Rect Box(Quad quad) =>
        MathF.Abs(quad.Across.Y) + MathF.Abs(quad.Down.X) < Turned ? Around(quad, quad.Source) : InkedBox(quad);

    /// <summary>The box around a part of a quad's picture, given in the picture's pixels, where the quad puts it.</summary>
    private static Rect Around(Quad quad, Rect part)
    {
        Vector2 Place(Vector2 pixel) => quad.Corner + (quad.Across * ((pixel.X - quad.Source.Min.X) / quad.Source.Size.X))
            + (quad.Down * ((pixel.Y - quad.Source.Min.Y) / quad.Source.Size.Y));
        Vector2 topLeft = Place(part.Min), topRight = Place(new(part.Max.X, part.Min.Y));
        Vector2 bottomLeft = Place(new(part.Min.X, part.Max.Y)), bottomRight = Place(part.Max);
        return Rect.Between(
            Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomLeft, bottomRight)),
            Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomLeft, bottomRight)));
    }

    /// <summary>
    /// A turned picture's box, such as a spinner's, around the pixels that it draws: the corners of its square reach out
    /// as it turns, where a round picture draws nothing.
    /// </summary>
    private static Rect InkedBox(Quad quad)
    {
        Pixmap picture = quad.Sprite.Picture;
        Rect? inked = null;
        for (int y = (int)quad.Source.Min.Y; y < (int)quad.Source.Max.Y; y++)
        {
            for (int x = (int)quad.Source.Min.X; x < (int)quad.Source.Max.X; x++)
            {
                if (picture.Contains(x, y) && picture[x, y].A >= Unseen)
                {
                    Rect pixel = Around(quad, new Rect(new Vector2(x, y), Vector2.One));
                    inked = inked?.Union(pixel) ?? pixel;
                }
            }
        }

        return inked ?? new Rect(quad.Corner, Vector2.Zero);
    }

    // The edges keep to the window's corners, on the bars beside or below the view as well.
    private static Rect Clip(Rect area, Rect seen)
    {
        Vector2 min = Vector2.Max(area.Min, seen.Min), max = Vector2.Min(area.Max, seen.Max);
        return Rect.Between(min, Vector2.Max(min, max));
    }

    /// <summary>For a part of an info box, the menu page that holds the item it explains, or else the box itself.</summary>
    private static Node? Explained(Node node, Dictionary<Node, Node?> known) =>
        node.FindInParents<InfoBox>() is not { } box ? null
        : box.Node.Parent?.FindInParents<MenuPage>() is { } page ? PieceOf(page.Node, known)
        : box.Node;

    /// <summary>The highest node above that is still part of one thing, below the nodes that only gather.</summary>
    private static Node PieceOf(Node node, Dictionary<Node, Node?> known)
    {
        Node piece = node;
        for (Node? above = node.Parent; above != null && !Gathers(above, known); above = above.Parent)
        {
            piece = above;
        }

        return piece;
    }

    /// <summary>A root, the camera, or a bare node under one of them: rooms, agents and screens are what they hold.</summary>
    private static bool Gathers(Node node, Dictionary<Node, Node?> known)
    {
        if (!known.TryGetValue(node, out Node? verdict))
        {
            bool gathers = node.Parent == null || node.Get<Camera>() != null
                || (node.Components.Count == 0 && Gathers(node.Parent, known));
            verdict = gathers ? node : null;
            known[node] = verdict;
        }

        return verdict != null;
    }

    /// <summary>A curtain, a dimming sheet or a whole screen: what is under it is the scene, not the interface.</summary>
    /// <remarks>
    /// A sheet over the bars about the view is cut to the window, which can be a hair narrower than the view. A framed panel
    /// is a piece however large it grows, as a long error makes the sign-in's, and must not stand over the links under it.
    /// </remarks>
    private static bool IsCover(DrawnElement element) =>
        element.IsInterface && !element.IsInk && element.Visual is not Panel
        && (element.Area.Size.X * element.Area.Size.Y >= CoverShare * View.Size.X * View.Size.Y
            || element.Area.Size.X >= View.Size.X - Slack || element.Area.Size.Y >= View.Size.Y - Slack);

    private static Rect Shared(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>
    /// The interface, and the props of a piece with a button of its own, such as the statue of a stand; not effects, a tile
    /// on its way under the pointer or the developer's tools.
    /// </summary>
    private static bool Counts(DrawnElement element)
    {
        Node node = element.Visual.Node;
        bool counts = element.IsInterface || (element.Piece.Find<MyButton>() != null
            && node.FindInParents<CharacterView>() == null && element.Layer > Layer.Ground);
        return counts && node.FindInParents<UniformSpriteSequenceAnimation>() == null
            && node.FindInParents<MouseTileInteraction>() is not { Dragging: true }
            && !Lineage(node).Any(above => above.Name == nameof(DeveloperTools));
    }

    private static IEnumerable<Node> Lineage(Node node)
    {
        for (Node? up = node; up != null; up = up.Parent)
        {
            yield return up;
        }
    }

    private static IEnumerable<string> Overlaps(List<DrawnElement> elements, List<DrawnElement> covers)
    {
        for (int i = 0; i < elements.Count; i++)
        {
            for (int j = 0; j < elements.Count; j++)
            {
                (DrawnElement below, DrawnElement above) = (elements[i], elements[j]);
                if (below.Index < above.Index && Collide(below.Area, above.Area) && !Meant(below, above, covers, elements))
                {
                    Rect shared = Shared(below.Area, above.Area);
                    yield return $"{Describe(above)} over {Describe(below)}, {shared.Size.X:0}x{shared.Size.Y:0} at {shared.Min.X:0},{shared.Min.Y:0}";
                }
            }
        }
    }

    /// <summary>
    /// A tile in the hand rises out of its slot with its pips when it is pointed at or chosen, which few pictures show: what
    /// stands where a tile at rest would rise to is as crowded as what stands over it.
    /// </summary>
    private static IEnumerable<string> InTheWayOfRisingTiles(List<DrawnElement> elements, List<DrawnElement> covers, DrawList list)
    {
        if (TilesManager.InstanceOrNull?.hand is not { FrameArea: not null } hand)
        {
            yield break;
        }

        foreach (TileContainer slot in hand.TCC.Containers)
        {
            if (slot.Tile is not { Graphics: var graphics } || graphics.Animator.Highlighted || !graphics.Node.ActiveInScene)
            {
                continue;
            }

            Node face = graphics.Animator.Face;
            if (face.LocalY != 0)
            {
                continue;
            }

            Vector2 rise = Vector2.Transform(face.ToWorld(new Vector2(0, TileAnimator.Rise)), list.WorldToView)
                - Vector2.Transform(face.ToWorld(Vector2.Zero), list.WorldToView);
            foreach (DrawnElement resting in elements.Where(element => element.Visual.Node == face || IsAbove(face, element.Visual.Node)))
            {
                DrawnElement risen = resting with { Area = new Rect(resting.Area.Min + rise, resting.Area.Size) };
                foreach (DrawnElement other in elements)
                {
                    (DrawnElement below, DrawnElement above) = other.Index < risen.Index ? (other, risen) : (risen, other);
                    if (Collide(risen.Area, other.Area) && !Collide(resting.Area, other.Area) && !Meant(below, above, covers, elements))
                    {
                        Rect shared = Shared(risen.Area, other.Area);
                        yield return $"{Describe(other)} where {Describe(resting)} rises, {shared.Size.X:0}x{shared.Size.Y:0} at {shared.Min.X:0},{shared.Min.Y:0}";
                    }
                }
            }
        }
    }

    private static bool Collide(Rect a, Rect b) =>
        Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X) > Slack
        && Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y) > Slack;

    private static bool Meant(DrawnElement below, DrawnElement above, List<DrawnElement> covers, List<DrawnElement> all)
    {
        // A box stands over what it explains and whatever is near, but a menu item's box over its own menu hides the very
        // choices that the player is making. Only its arrow reaches what it points at.
        if (above.IsExplaining && !below.IsExplaining && below.Piece == above.Explains && above.Visual.Node.Name != "Arrow")
        {
            return false;
        }

        // The player reads a button's key from its badge, so a box may hide anything near but a badge, its neighbours' too.
        if (above.IsExplaining && !below.IsExplaining && below.IsBadge)
        {
            return false;
        }

        // Nor what is read while deciding, a toast, a counter, the hints of what to press or the tiles in hand, unless the
        // box is about a part of it, as a tile's box is about the hand.
        if (above.IsExplaining && !below.IsExplaining && below.KeptInSight is { } kept && above.Visual.Node.Name != "Arrow"
            && above.Subject is { } subject && subject != kept && !IsAbove(kept, subject))
        {
            return false;
        }

        if (below.Piece == above.Piece || IsAbove(below.Piece, above.Piece) || IsAbove(above.Piece, below.Piece))
        {
            return true;
        }

        if (below.IsExplaining != above.IsExplaining)
        {
            return true;
        }

        // A band and its text, laid side by side under a bare node.
        Rect shared = Shared(below.Area, above.Area);
        if (shared == above.Area && !below.IsInk && below.Piece.Parent is { Components.Count: 0 } parent
            && parent == above.Piece.Parent)
        {
            return true;
        }

        bool dimmedBetween = covers.Exists(cover =>
            below.Index < cover.Index && cover.Index < above.Index && Shared(cover.Area, shared) == shared);
        return dimmedBetween && (!(below.IsInk && above.IsInk) || HiddenBetween(below, above, shared, all));
    }

    /// <summary>Whether an opaque part of the upper piece, such as the panel under its text, hides the lower one there.</summary>
    private static bool HiddenBetween(DrawnElement below, DrawnElement above, Rect shared, List<DrawnElement> all) =>
        all.Exists(plate => plate.Piece == above.Piece && !plate.IsInk && plate.Opacity >= Opaque
            && below.Index < plate.Index && plate.Index < above.Index && Shared(plate.Area, shared) == shared);

    private static bool IsAbove(Node node, Node other)
    {
        for (Node? up = other.Parent; up != null; up = up.Parent)
        {
            if (up == node)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// An info box's arrow must point at what the box explains, a part of the same piece or a figure that speaks: some of it
    /// lies a little way ahead of the tip.
    /// </summary>
    private static IEnumerable<string> StrayArrows(Dictionary<Visual, DrawnElement> drawn, DrawList list)
    {
        foreach (InfoBox box in Stage.FindAll<InfoBox>().Where(box => box.IsOpen && box.Node.Parent != null))
        {
            if (box.Node.Children.FirstOrDefault(child => child.Name == "Arrow")?.Get<SpriteRenderer>() is not { } arrow
                || !drawn.TryGetValue(arrow, out DrawnElement? tip))
            {
                continue;
            }

            Vector2 target = Vector2.Transform(box.Aim, list.WorldToView);
            Vector2 heading = target - tip.Area.Center;
            heading = MathF.Abs(heading.X) > MathF.Abs(heading.Y) ? new(MathF.Sign(heading.X), 0) : new(0, MathF.Sign(heading.Y));
            Vector2 side = new Vector2(heading.Y, heading.X) * ArrowReach;
            Rect ahead = Rect.Between(target - side, target + heading * ArrowSight + side);
            List<Rect> subject = [.. drawn.Values
                .Where(element => (element.Piece == tip.Piece || element.Visual.Node.FindInParents<CharacterView>() != null)
                    && !IsAbove(box.Node, element.Visual.Node))
                .Select(element => element.Area)];
            if (subject.Count > 0 && !subject.Exists(area => Collide(area, ahead)))
            {
                yield return $"the arrow of {Describe(tip)} points past all of {box.Node.Parent?.Parent?.Name}";
            }
        }
    }

    /// <summary>
    /// A box that stands on a side of what it explains points at it: one that was moved off its place, as out of the way of
    /// another piece, and so dropped its arrow, no longer says what it is about.
    /// </summary>
    /// <remarks>
    /// A box whose side has no room for it with its arrow on the point it aims at, in the view and clear of what boxes keep
    /// off, as a potion's box beside the hand, stands as near as that lets it without one: it is told apart (see
    /// <see cref="ArrowsLeftOff"/>), and what it explains is lit.
    /// </remarks>
    private static IEnumerable<string> LostArrows(Dictionary<Visual, DrawnElement> drawn) =>
        Arrowless(drawn).Where(lost => lost.Room).Select(lost => $"{Named(lost.Box)} has lost its arrow, {lost.Where}");

    /// <summary>The boxes without their arrow that have no room for one on their side (see <see cref="LostArrows(Dictionary{Visual, DrawnElement})"/>).</summary>
    public static List<string> ArrowsLeftOff()
    {
        var list = new DrawList();
        list.Capture();
        return [.. Arrowless(Gather(list)).Where(lost => !lost.Room)
            .Select(lost => $"{Named(lost.Box)} stands without its arrow, as its side has no room for it in the view, within its reach and clear of what boxes keep off, {lost.Where}")];
    }

    private static IEnumerable<(InfoBox Box, string Where, bool Room)> Arrowless(Dictionary<Visual, DrawnElement> drawn)
    {
        foreach ((InfoBox box, Rect area) in OpenBoxes(drawn))
        {
            if (box.Node.Children.FirstOrDefault(child => child.Name == "Arrow")?.Get<SpriteRenderer>() is { Sprite: not null } arrow
                && !drawn.ContainsKey(arrow))
            {
                yield return (box, $"{area.Size.X:0}x{area.Size.Y:0} at {area.Min.X:0},{area.Min.Y:0}", HasRoomWithArrow(box));
            }
        }
    }

    /// <summary>
    /// Whether the box, as large as it is, would fit on its side of the point it aims at with its arrow on its edge: inside the
    /// view less a margin, within the reach its source allows it about its target (as a ware's box keeps off the hero beside
    /// the shelf), and a berth off every piece that boxes keep clear of and every box they make way for. Every place along the
    /// side is tried, a pixel apart, as far as the arrow keeps its clearance from the box's corners.
    /// </summary>
    private static bool HasRoomWithArrow(InfoBox box)
    {
        const float Pixel = 1f / Sprite.PixelsPerUnit;
        ColumnLayout frame = box.Node.Require<ColumnLayout>();
        Vector2 size = frame.Bounds.Size, side = box.Side, along = Vector2.One - Vector2.Abs(side);
        if (side == Vector2.Zero)
        {
            return false;
        }

        List<Rect> kept = [.. Stage.FindAll<InfoBox>().Where(other => other != box && other.IsOpen && other.IsMadeWayFor
            && other.Node.ActiveInScene).Select(other => other.Area)];
        KeptClear.AddAreas(kept, box.Node.Parent);
        Rect view = Rect.Around(Camera.Center, Camera.ViewSize - new Vector2(2 * BoxMargin * Pixel));
        Vector2 middle = box.Aim + (side * ((ArrowGap * Pixel) + (Vector2.Dot(Vector2.Abs(side), size) / 2)));
        float slack = (Vector2.Dot(along, size) / 2) - (ArrowClearance * Pixel);
        float target = box.Node.Parent!.Position.X, left = target - box.Reach.Left, right = target + box.Reach.Right;
        for (float step = -slack; step <= slack; step += Pixel)
        {
            Rect place = Rect.Around(middle + (along * step), size);
            if (view.Union(place) == view && place.Min.X >= left - Pixel && place.Max.X <= right + Pixel
                && !kept.Exists(piece => Rect.Around(piece.Center, piece.Size + new Vector2(2 * BoxBerth * Pixel)).Overlaps(place)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A glyph that asks for a key or a button, drawn where the mouse, in sight, is pointing.</summary>
    private static IEnumerable<string> PromptsUnderThePointer(List<DrawnElement> elements, DrawList list)
    {
        if (!Pointer.CursorVisible || Globals.CurrentPlatformIsMobile)
        {
            yield break;
        }

        Vector2 pointer = Vector2.Transform(Pointer.WorldPosition, list.WorldToView);
        foreach (DrawnElement prompt in elements.Where(element => element.IsPrompt))
        {
            if (Beneath(prompt, elements).Exists(area => area.Contains(pointer)))
            {
                yield return $"the glyph of {Describe(prompt)} under the pointer";
            }
        }
    }

    /// <summary>The prompt and what it stands on: what is drawn under the nearest node above it that draws more.</summary>
    private static List<Rect> Beneath(DrawnElement prompt, List<DrawnElement> elements)
    {
        Node? prompter = prompt.Visual.Node.FindInParents<ButtonPrompt>()?.Node;
        for (Node? holder = prompter?.Parent; holder != null && holder != prompt.Piece.Parent; holder = holder.Parent)
        {
            List<Rect> areas = [.. elements
                .Where(element => !IsAbove(prompter!, element.Visual.Node) && IsAbove(holder, element.Visual.Node))
                .Select(element => element.Area)];
            if (areas.Count > 0)
            {
                return [prompt.Area, .. areas];
            }
        }

        return [prompt.Area];
    }

    /// <summary>A bar that wraps must not leave a pip or two straggling on a last row, under full ones.</summary>
    private static IEnumerable<string> StragglingPips()
    {
        foreach (HealthBar bar in Stage.FindAll<HealthBar>().Where(bar => bar.Node.ActiveInScene))
        {
            List<int> rows = [.. bar.Node.FindAll<HealthBarUnit>()
                .GroupBy(unit => MathF.Round(unit.Node.Position.Y, 3))
                .OrderByDescending(row => row.Key)
                .Select(row => row.Count())];
            if (rows.Count > 1 && 2 * rows[^1] < rows[0])
            {
                yield return $"{rows[^1]} of {rows.Sum()} pips straggle on a row of their own under {bar.Node.Parent?.Parent?.Name}";
            }
        }
    }

    /// <summary>A box about something seen through a window in a frame, such as a stop on the map, stays inside the window.</summary>
    private static IEnumerable<string> BoxesCutByTheirFrame(Dictionary<Visual, DrawnElement> drawn, DrawList list)
    {
        foreach ((InfoBox box, Rect area) in OpenBoxes(drawn))
        {
            if (box.Node.FindInParents<MapWindow>() is { } window)
            {
                Rect opening = InView(window.Bounds, list);
                if (Shared(opening, area) != area)
                {
                    yield return $"{Named(box)} crosses the frame of {window.Node.Name}, {area.Size.X:0}x{area.Size.Y:0} at {area.Min.X:0},{area.Min.Y:0}";
                }
            }
        }
    }

    /// <summary>
    /// A bubble that the others make way for, such as the sensei's, is read whole: no tile over a figure's head may touch it.
    /// </summary>
    private static IEnumerable<string> QueuesAgainstBubbles(Dictionary<Visual, DrawnElement> drawn)
    {
        List<DrawnElement> queued = [.. drawn.Values.Where(element => !element.IsExplaining
            && element.Visual.Node.FindInParents<Tile>() != null && element.Visual.Node.FindInParents<AttackQueue>() != null)];
        foreach ((InfoBox box, Rect area) in OpenBoxes(drawn).Where(open => open.Box.IsMadeWayFor))
        {
            Rect berth = Rect.Around(area.Center, area.Size + new Vector2(2 * Touching));
            foreach (DrawnElement tile in queued.Where(tile => Collide(berth, tile.Area)))
            {
                yield return $"{Describe(tile)} touches {Named(box)}, at {tile.Area.Min.X:0},{tile.Area.Min.Y:0}";
            }
        }
    }

    /// <summary>
    /// A key's legend is drawn at the scale of the art, and words at the sizes of text, which have a least height: where the
    /// window draws the art small, a key's letters must still be as tall as the capitals of the words on its line that it is
    /// read with: those of its piece and of the pieces gathered with it. A button's badge is read with its button, not with
    /// a heading of the room's that ends beside it.
    /// </summary>
    private static IEnumerable<string> KeyCapsSmallerThanTheirWords(List<DrawnElement> elements)
    {
        List<(DrawnElement Element, int Capitals)> words = [.. elements
            .Where(element => element.Visual is TextLabel { CapitalHeight: > 0 })
            .Select(element => (element, ((TextLabel)element.Visual).CapitalHeight))];
        foreach (DrawnElement cap in elements.Where(element => element.IsKeyCap))
        {
            Sprite sprite = ((SpriteRenderer)cap.Visual).Sprite!;
            float letters = Glyph.LegendHeight * cap.Area.Size.Y / sprite.Picture.Height * Camera.Zoom;
            Rect line = Rect.Around(cap.Area.Center, new Vector2(cap.Area.Size.X + (4 * cap.Area.Size.Y), cap.Area.Size.Y));
            if (words.Where(word => word.Element.Piece.Parent == cap.Piece.Parent && Collide(line, word.Element.Area)
                    && line.Contains(new(line.Center.X, word.Element.Area.Center.Y)))
                    .Select(word => word.Capitals).DefaultIfEmpty(0).Max() is var capitals && letters < LegendShare * capitals)
            {
                yield return $"the letters of {Describe(cap)} are {letters:0} px tall beside words of {capitals} px";
            }
        }
    }

    /// <summary>Each open box with what it draws, arrow and all.</summary>
    private static IEnumerable<(InfoBox Box, Rect Area)> OpenBoxes(Dictionary<Visual, DrawnElement> drawn)
    {
        foreach (InfoBox box in Stage.FindAll<InfoBox>().Where(box => box.IsOpen && box.Node.ActiveInScene))
        {
            List<Rect> parts = [.. drawn.Values.Where(element => IsAbove(box.Node, element.Visual.Node)).Select(element => element.Area)];
            if (parts.Count > 0)
            {
                yield return (box, parts.Aggregate((all, part) => all.Union(part)));
            }
        }
    }

    private static Rect InView(Rect world, DrawList list)
    {
        Vector2 a = Vector2.Transform(world.Min, list.WorldToView), b = Vector2.Transform(world.Max, list.WorldToView);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static string Named(InfoBox box) => $"the box of {box.Node.Parent?.Parent?.Name}";

    private static string Describe(DrawnElement element)
    {
        string piece = element.Piece.Parent is { } parent ? $"{parent.Name}/{element.Piece.Name}" : element.Piece.Name;
        return element.Visual.Node == element.Piece ? piece : $"{piece} {element.Name}";
    }
}
