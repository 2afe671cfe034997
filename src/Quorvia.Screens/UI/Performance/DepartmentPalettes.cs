/*
 * Holds one colour array per department and hands out the live array, not a copy. The season
 * review shuffles it in place through ShuffleList, and ColorAt then reads colours by position from
 * the new order.
 */
namespace Quorvia.Screens;

/// <summary>The departments' bar colours, in the order that the last season review left them in.</summary>
public sealed class DepartmentPalettes
{
    /// <summary>
    /// The spreads copy the shared colours, so shuffling leaves ColorCollection untouched.
    /// </summary>
    private readonly Dictionary<Department, Color[]> _palettes = new()
    {
        [Department.产品] = [.. ColorCollection.productColors],
        [Department.开发] = [.. ColorCollection.devColors],
        [Department.设计] = [.. ColorCollection.designColors],
        [Department.运营] = [.. ColorCollection.opearationColors],
    };

    public static DepartmentPalettes Instance => Scene.Get<DepartmentPalettes>();

    public static void ShuffleList<T>(IList<T> list)
    {
        // Each slot swaps with itself or a later one, so settled slots are not disturbed.
        for (int i = 0; i < list.Count; i++)
        {
            int drawn = Rng.Looks.Range(i, list.Count);
            (list[i], list[drawn]) = (list[drawn], list[i]);
        }
    }

    public Color[] GetColorPalette(Department dept) => _palettes[dept];

    public Color ColorAt(Department dept, int position)
    {
        Color[] palette = GetColorPalette(dept);
        // Wraps round when bars outnumber colours: with 5 colours, position 6 takes colour 1. An
        // empty palette would throw here.
        return palette[position % palette.Length];
    }
}
