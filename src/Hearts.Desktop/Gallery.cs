/*
 * Registers a scene and loads it at once; building it makes a camera and a GalleryPages component
 * holding the loaded textures. The component shows one page of sprites at a time, and each turn
 * destroys the old page's objects before it creates the next.
 */
using System.Numerics;
using Engine;
using Hearts.Art;

namespace Hearts.Desktop;

/// <summary>
/// A stand-in first scene until the game's own scenes are wired: every picture the resource store
/// serves, in a grid of pages on the felt. Left and right (or a click) turn the page.
/// </summary>
internal static class Gallery
{
    public const string SceneName = "Gallery";

    /// <summary>
    /// Sizes both the camera and the grid, so changing it scales them together.
    /// </summary>
    private const float ViewHalfHeight = 8f;
    private const int Columns = 5;
    private const int Rows = 6;

    public static void Open(Runtime runtime)
    {
        runtime.Scenes.Register(SceneName, Build);
        runtime.Scenes.LoadImmediately(SceneName);
    }

    private static void Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = ViewHalfHeight;
        camera.BackgroundColor = Color.FromHex("#0E4D2C");
        // Ordinal order keeps the pages the same under every culture, and OfType drops the paths
        // that gave no texture.
        var pictures = ArtResourceProvider.PicturePaths.Order(StringComparer.Ordinal)
            .Select(path => Resources.LoadTexture(path))
            .OfType<Texture>()
            .ToList();
        new SceneObject("Gallery").AddComponent<GalleryPages>().Pictures = pictures;
    }

    private sealed class GalleryPages : Component
    {
        private readonly List<SceneObject> _shown = [];
        private int _page;

        public List<Texture> Pictures { get; set; } = [];

        /// <summary>
        /// Rounds up: 61 pictures give (61 + 29) / 30 = 3 pages. With no pictures the minimum of 1
        /// keeps the modulo in Update from dividing by zero.
        /// </summary>
        private int PageCount => Math.Max(1, (Pictures.Count + (Columns * Rows) - 1) / (Columns * Rows));

        protected override void Start() => ShowPage(0);

        protected override void Update()
        {
            if (Input.GetKeyDown(Key.Right) || Input.GetPointerDown(0))
            {
                ShowPage((_page + 1) % PageCount);
            }
            else if (Input.GetKeyDown(Key.Left))
            {
                // Adding PageCount first avoids a negative index: from page 0 of 3, (0 + 3 - 1) %
                // 3 gives page 2.
                ShowPage((_page + PageCount - 1) % PageCount);
            }
        }

        private void ShowPage(int page)
        {
            _page = page;
            foreach (var obj in _shown)
            {
                SceneObject.Destroy(obj);
            }

            _shown.Clear();
            // The grid fills a 9:16 portrait view 16 units high and 9 wide, so a cell is 1.8 wide
            // and about 2.67 high.
            var cell = new Vector2(ViewHalfHeight * 2 * 9 / 16 / Columns, ViewHalfHeight * 2 / Rows);
            var first = page * Columns * Rows;
            // The last page may be part full, so the loop stops at whichever comes first, the end
            // of the list or of the page.
            for (var i = first; i < Math.Min(Pictures.Count, first + (Columns * Rows)); i++)
            {
                var texture = Pictures[i];
                var column = (i - first) % Columns;
                var row = (i - first) / Columns;
                // Each picture fills 90% of its cell, keeping its proportions.
                var ppu = Math.Max(texture.Width / (cell.X * 0.9f), texture.Height / (cell.Y * 0.9f));
                var obj = new SceneObject(texture.Name, Owner);
                // Centres the grid on the origin and fills it from the top left: column 0 lies at
                // x = -4.5 + 0.9 = -3.6, and later rows get a smaller y.
                obj.Transform.LocalPosition = new Vector3(
                    (-cell.X * Columns / 2) + (cell.X * (column + 0.5f)),
                    (cell.Y * Rows / 2) - (cell.Y * (row + 0.5f)),
                    0);
                obj.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(texture, ppu);
                _shown.Add(obj);
            }
        }
    }
}
