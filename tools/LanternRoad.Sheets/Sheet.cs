/*
 * Lays out captioned art in a grid inside a game host's scene, then renders it to a PNG. Picture,
 * Standing and Poses only describe cells; Fill measures them together, picks the grid and camera,
 * and then makes their nodes. Save must come after Fill, because it advances and draws whatever
 * the shared Host's scene holds.
 */
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace LanternRoad.Sheets;

/// <summary>A grid of captioned pictures and puppets, all at one scale, on the colour of the road at dusk.</summary>
internal sealed class Sheet(Content content) : IDisposable
{
    /// <summary>
    /// Poses divides by one less than this, so the last column lands on the animation's end: a
    /// duration of 1.4 gives 0.00, 0.20 and so on to 1.40.
    /// </summary>
    public const int PosesInARow = 8;

    private const int Width = 1920, Height = 1080;
    private const float Gap = 1.06f;
    private const float Tick = 0.1f;

    private static readonly Color Ground = Color.Hex(0x6A7CB0);

    private Host Host { get; } = new(new HostOptions
    {
        Content = content,
        Settings = new Settings(),
        Device = new NoDevice(),
        Logger = NullLogger.Instance,
        OnFault = Console.Error.WriteLine,
    });

    public Cell Picture(string path)
    {
        var bounds = content.Get<Art>(path).Bounds;
        // Drawing Y runs down and world Y up, so only X is negated. The offset sits on a child
        // sprite because Fill overwrites the outer node's Position.
        var centred = new Vector3(-bounds.Center.X, bounds.Center.Y, 0) / Art.UnitsPerWorldUnit;
        return new(() => [new Sprite(path) { Position = centred }], Rect.Around(default, bounds.Size), Path.GetFileName(path));
    }

    public Cell Standing(string path) =>
        new(() => new Puppet(path) { TimeScale = 0 }, content.Get<Art>(path).Bounds, Path.GetFileName(path));

    /// <summary>A row for each animation, from its first moment to its last.</summary>
    public IEnumerable<Cell> Poses(string path, string[] only) =>
        from animation in content.Get<Figure>(path).Animations.Values
        where only is [] || only.Contains(animation.Name)
        from column in Enumerable.Range(0, PosesInARow)
        let time = animation.Duration * column / (PosesInARow - 1)
        select Standing(path) with { Make = () => Posed(path, animation, time), Caption = $"{animation.Name} {time:0.00}" };

    /// <summary>
    /// Needs at least one cell, since Max and Min throw on an empty sequence.
    /// </summary>
    public void Fill(IEnumerable<Cell> source, int? columns = null)
    {
        Cell[] all = [.. source];

        // A mirrored puppet reaches as far to the left as its drawing does to the right.
        float reach = all.Max(cell => MathF.Max(-cell.Bounds.Min.X, cell.Bounds.Max.X));
        var (top, bottom) = (all.Min(cell => cell.Bounds.Min.Y), all.Max(cell => cell.Bounds.Max.Y));
        var pitch = new Vector2(2 * reach, bottom - top) * Gap / Art.UnitsPerWorldUnit;

        // The view must fit both the rows and, at the sheet's proportions, the columns. Ten cells
        // of pitch 1 by 1 need a height of 3 in four columns, 2.81 in five and 3.38 in six, so
        // five is chosen.
        float ViewHeight(int count) =>
            MathF.Max(pitch.X * count * Height / Width, pitch.Y * MathF.Ceiling(all.Length / (float)count));
        int across = columns ?? Enumerable.Range(1, all.Length).MinBy(ViewHeight);
        float half = ViewHeight(across) / 2 * Gap;
        // Puts the view's top left corner at the world origin, from which cells run right and
        // down.
        Host.Scene.Add(new Camera(half) { Position = new Vector3(half * Width / Height, -half, 0) });
        Host.Scene.Add(new Sprite("Theme/tile")
        {
            Layer = -1,
            Size = new Vector2(40 * half),
            Position = new Vector3(-10 * half, 10 * half, 0),
            Tint = Ground,
        });
        foreach (var (i, cell) in all.Index())
        {
            var corner = new Vector3(i % across * pitch.X, -(i / across) * pitch.Y, 0);
            var node = cell.Make();
            // A top of -100 sets the node's origin 100 drawing units below the cell's upper edge.
            node.Position = corner + new Vector3(pitch.X / 2, top / Art.UnitsPerWorldUnit, 0);
            Host.Scene.Add(node);
            Host.Scene.Add(Caption(cell.Caption, corner + new Vector3(pitch.X / 2, -pitch.Y / Gap, 0), half));
        }
    }

    public void Save(string file)
    {
        Host.RunFrame(Tick);
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            Host.Draw(canvas, Width, Height);

        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => Host.Dispose();

    private static Puppet Posed(string path, Animation animation, float time)
    {
        // Save runs a single frame of Tick, so that frame must cover the whole time: 0.5 / 0.1
        // plays at 5 and lands on 0.5.
        var puppet = new Puppet(path) { TimeScale = time / Tick };
        puppet.Play(animation.Name);
        return puppet;
    }

    /// <summary>
    /// Scaling with the view keeps captions one size on the sheet, however many cells it holds.
    /// </summary>
    private static Billboard Caption(string text, Vector3 position, float viewHalfHeight)
    {
        var board = new Billboard { new Label(text, Theme.OnScenery).At(Anchor.Center) };
        (board.Layer, board.Position, board.Scale) = (1, position, new Vector2(0.55f * viewHalfHeight / Camera.LifeSize));
        return board;
    }

    private sealed class NoDevice : IDevice
    {
        public string Clipboard { get; set; } = "";

        public void OpenAddress(string address)
        {
        }

        public void StartTextInput(Rect area)
        {
        }

        public void StopTextInput()
        {
        }
    }
}

internal sealed record Cell(Func<Node> Make, Rect Bounds, string Caption);
