using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Adds the props that keep a layer moving. Places are in art pixels, speeds in units per second.</summary>
public static class Life
{
    private const int WeatherHeight = 288;

    extension(Plane c)
    {
        public void Flicker(float x, float y, float radius, Color light) =>
            c.Props.Add(new LampProp(Hex(light), radius) { X = x, Y = y });

        public void Pulse(float x, float y, float radius, Color light, float seconds = 2.5f) =>
            c.Props.Add(new PulseProp(Hex(light), radius, seconds) { X = x, Y = y });

        /// <summary>Bobs a picture up and down, or from side to side.</summary>
        public void Sway(string sprite, float x, float y, int pixelsX, int pixelsY, float seconds) =>
            c.Props.Add(new SwayProp(sprite, pixelsX, pixelsY, seconds) { X = x, Y = y });

        /// <summary>Runs through pictures, each for its own time; one time serves them all.</summary>
        public void Sequence(string[] frames, float x, float y, float[] seconds) =>
            c.Props.Add(new SequenceProp(frames, seconds) { X = x, Y = y });

        /// <summary>Runs through pictures once in every beat of the scene, in step with everything else that does.</summary>
        public void InStep(string[] frames, float x, float y) =>
            c.Props.Add(new SequenceProp(frames, [], InStep: true) { X = x, Y = y });

        /// <summary>A drop falling from some pixels up into water at a place, every few seconds.</summary>
        public void Drip(float x, float y, float height, float seconds) =>
            c.Props.Add(new DripProp("effects/water/Drop", "effects/water/Ripple", height, seconds) { X = x, Y = y });

        public void Scroll(string sprite, float x, float y, Loopingbackground.LoopingAxis axis, float speed) =>
            c.Props.Add(new StripProp(sprite, axis, speed) { X = x, Y = y });

        public void Wind() => c.Props.Add(new WindProp());

        public void ShootingStars(float y) => c.Props.Add(new ShootingStarsProp(c.Cutout("meteor", 20, 8, tail =>
        {
            tail.Line(-9, 3, 8, -3, Night[5]);
            tail.Line(2, -1, 8, -3, Ink[7]);
        }))
        { Y = y });

        /// <summary>Points of light that blink out of step: stars, fireflies, glints on water.</summary>
        public void Twinkle(Color light, int count, float bottom, float top) =>
            c.Props.Add(new TwinkleProp(c.Spark(light), count, Canvas.LayerWidth, top - bottom) { Y = (bottom + top) / 2 });

        private string Spark(Color light) => c.Cutout("spark", 3, 3, spark =>
        {
            spark.Line(-1, 0, 1, 0, light.WithAlpha(0.35f));
            spark.Line(0, -1, 0, 1, light.WithAlpha(0.35f));
            spark.Dot(0, 0, light);
        });

        /// <summary>Three sizes of something, crossing the sky from left to right.</summary>
        public void Drift(string label, float y, float spread, float speed, Action<Canvas, int> paint)
        {
            string[] sprites =
                [.. ((int[])[44, 68, 96]).Select(size => c.Cutout(label + size, size + 16, 48, one => paint(one, size)))];
            c.Props.Add(new CloudsProp(sprites, spread, speed) { Y = y });
        }

        public void Clouds(float y, float spread, Color body, Color lining) =>
            c.Drift("cloud", y, spread, 0.1f, (cloud, size) => cloud.Streak(0, 0, size, body, lining));

        public void Birds(float y, Color color) => c.Drift("birds", y, 50, 0.55f, (flock, size) =>
        {
            foreach (float x in flock.Along(-size / 4, size / 4, 12))
            {
                (float height, float beat) = (MathF.Round(flock.Between(-9, 9)), MathF.Round(flock.Between(0, 2.4f)));
                flock.Line(x - 3, height + beat, x, height, color, bow: 1);
                flock.Line(x + 3, height + beat, x, height, color, bow: 1);
            }
        });

        /// <summary>Fills the view with specks that fall (or, at a positive speed, rise) without end.</summary>
        public void Weather(string label, int count, float speed, Action<Canvas, float, float> speck)
        {
            string sheet = c.Cutout(label, Canvas.LayerWidth, WeatherHeight, air =>
            {
                foreach (float x in air.Across(Canvas.LayerWidth / (float)count))
                {
                    speck(air, x, air.Between(air.Bottom, air.Top));
                }
            });
            c.Props.Add(new StripProp(sheet, Loopingbackground.LoopingAxis.Y, speed, Math.Abs(speed) < 2 ? 14 : 0));
        }

        public void Leaves(int count, Tones tones) =>
            c.Weather(
                "leaves", count, -0.45f,
                (air, x, y) => air.Line(x, y, x + air.Between(-2.5f, 2.5f), y + 1, tones.At(air.Between(0, 1))));

        public void Motes(int count, float speed, Tones tones) =>
            c.Weather(
                "motes", count, speed, (air, x, y) => air.Disc(x, y, air.Odds(0.2f) ? 1.2f : 0.75f, tones.At(air.Between(0, 1))));

        public void Rain(string label, int count, float speed, Color color) =>
            c.Weather(label, count, -speed, (air, x, y) => air.Box(x, y, 1, speed * air.Between(0.5f, 1.1f), color));

        /// <summary>A ribbon of see-through mist sliding along at a height.</summary>
        public void Mist(string label, float y, int height, float speed, Color color)
        {
            Paint wisps = Materials.Graded(
                (u, v) =>
                    Noise.Rough(u, v, 80, height / 3f, (int)y) * 2.2f - 0.45f - MathF.Pow(Math.Abs(v) * 2f / height, 2) * 1.8f,
                Color.Clear,
                color.WithAlpha(0.14f),
                color.WithAlpha(0.28f));
            string ribbon = c.Cutout(label, Canvas.LayerWidth, height, mist => mist.Band(mist.Bottom, mist.Top, wisps));
            c.Scroll(ribbon, 0, y, Loopingbackground.LoopingAxis.X, speed);
        }

        /// <summary>Three tongues of fire, one inside the other, each dancing to its own time.</summary>
        public void Flames(float x, float y, int size)
        {
            for (int heat = 0; heat < 3; heat++)
            {
                (Color color, float scale) = (heat == 2 ? Wood[5] : heat == 1 ? Fire[6] : Fire[3], 1 - heat * 0.3f);
                string tongue = c.Cutout($"flame{size}-{heat}", size + 4, size * 3, flame =>
                {
                    flame.Flame(0, 0, size * 0.7f * scale, size * 1.35f * scale, color);
                    flame.Flame(-size * 0.25f * scale, 0, size * 0.4f * scale, size * 0.8f * scale, color);
                    flame.Flame(size * 0.25f * scale, 0, size * 0.4f * scale, size * 0.95f * scale, color);
                });
                c.Sway(tongue, x, y - 1, heat % 2, (1 - heat % 2) * 2, MathF.Round(c.Between(0.14f, 0.28f), 2));
            }

            c.Flicker(x, y + size / 2, size * 3.5f, Fire[4]);
        }
    }

    private static string Hex(Color color) => Convert.ToHexStringLower([color.R, color.G, color.B]);
}
