/*
 * Checks that Engine.Input.Raycast agrees with a fresh search after many kinds of scene change, so
 * that a result kept from an earlier look is caught if it goes stale. Two overlapping cards and
 * one UI box form the scene, and each random pair of bytes picks a point, a card and a change. The
 * same point is compared before and after the change, and the whole set of points at the end.
 */
using System.Numerics;
using Engine.Tests.UI;

namespace Engine.Tests.Input;

public sealed class KeptRaycastProperties : UiTest
{
    // Over the UI box alone, the box over both cards, both cards, one card, where a flip moves a card to, and nothing.
    private static readonly Vector2[] Points = [new(270, 300), new(330, 405), new(330, 480), new(300, 480), new(240, 480), new(30, 900)];

    [FsCheck.Xunit.Property]
    public bool What_the_pointer_hits_always_matches_a_fresh_look_whatever_changes_between((byte Change, byte Where)[] steps)
    {
        var camera = AddCamera();
        var cards = new[] { TestSprites.Card("Low", Vector3.Zero, order: 1), TestSprites.Card("High", new Vector3(0.6f, 0, 0), order: 2) };
        foreach (var card in cards)
        {
            // Pivoted at the left edge, so that a flip moves the box.
            card.GetComponent<SpriteRenderer>()!.Sprite = TestSprites.Make(2, 2.8f, new Vector2(0, 0.5f));
        }

        var box = Box(Canvas, "Box", 400, 1100, 300, 300);
        var group = box.Owner.AddComponent<CanvasGroup>();
        try
        {
            foreach (var (change, where) in steps)
            {
                // Looks at a point, changes one thing, and looks at the same point again.
                var point = Points[where % Points.Length];
                // Looking first gives the input a result to keep; without it the second look might
                // have nothing stale to return.
                if (!KeptMatchesFresh(point))
                {
                    return false;
                }

                // The remainder by 6 chose the point and the quotient chooses the card: 9 looks at
                // point 3 and takes High.
                var card = cards[(where / Points.Length) % 2];
                var renderer = card.GetComponent<SpriteRenderer>()!;
                var area = card.GetComponent<BoxHitArea>()!;
                switch (change % 16)
                {
                    case 0:
                        card.Transform.LocalPosition += new Vector3(0.4f, -0.3f, 0);
                        break;
                    case 1:
                        card.Transform.LocalRotation += 35;
                        break;
                    case 2:
                        renderer.FlipX = !renderer.FlipX;
                        break;
                    case 3:
                        // Swaps 1 with 4 for Low and 2 with 3 for High, so the orders never tie
                        // but the card on top can change.
                        renderer.SortingOrder = 5 - renderer.SortingOrder;
                        break;
                    case 4:
                        renderer.Sprite = TestSprites.Make((where % 3) + 0.5f, 2.8f, new Vector2(0, 0.5f));
                        break;
                    case 5:
                        card.SetActive(!card.ActiveSelf);
                        break;
                    case 6:
                        area.Enabled = !area.Enabled;
                        break;
                    case 7:
                        // A remainder of 0 gives a box without width.
                        area.Size = new Vector2(where % 4, 3);
                        break;
                    case 8:
                        group.Alpha = 1 - group.Alpha;
                        break;
                    case 9:
                        group.BlocksRaycasts = !group.BlocksRaycasts;
                        break;
                    case 10:
                        box.RaycastTarget = !box.RaycastTarget;
                        break;
                    case 11:
                        box.RectTransform.Place(TextAnchor.LowerLeft, 300 + (where * 20), 800 + (where * 20), 300, 300);
                        break;
                    case 12:
                        renderer.Enabled = !renderer.Enabled;
                        break;
                    case 13:
                        group.Enabled = !group.Enabled;
                        break;
                    case 14:
                        camera.OrthographicSize = 6 + (where % 4);
                        break;
                    default:
                        Screen.SetSize(540 + (where % 3 * 60), 960);
                        break;
                }

                if (!KeptMatchesFresh(point))
                {
                    return false;
                }
            }

            // The loop compares just one point per step, so the others are covered here. With no
            // steps this is the whole check.
            return Points.All(KeptMatchesFresh);
        }
        finally
        {
            // Screen is static, so its size has to go back even when the property fails or throws.
            Screen.SetSize(540, 960);
        }
    }

    /// <summary>
    /// The fresh look asks the UI first and the world only if the UI gives nothing. Two nulls count
    /// as agreement.
    /// </summary>
    private static bool KeptMatchesFresh(Vector2 point)
    {
        // Unqualified, Input would name the namespace Engine.Tests.Input here.
        var kept = global::Engine.Input.Raycast(point);
        var world = Camera.Main!.ScreenToWorld(point);
        var fresh = UiRaycaster.Raycast(point) ?? WorldRaycaster.Raycast(new Vector2(world.X, world.Y));
        return kept == fresh;
    }
}
