namespace Quorvel.BattleView;

// The texts that float up from a hit.
public sealed partial class MainGameView
{
    private const float HitTextSeconds = 0.5f;
    private const float SpecialShotTextSeconds = 1;
    private const int DamageDecimals = 2;

    /// <summary>Shows a pooled text over a point of the world for some seconds; none when there is no such template.</summary>
    public static Label? CreateFloatingText(string content, string path, Vector3 position, Rectangle canvas, float disposeTime)
    {
        if (VTObjectPoolManager.PopObject(path) is not { } pooled)
            return null;

        var label = pooled.Require<Label>();
        label.Text = content;
        pooled.Object.Rectangle.AnchoredPosition = QVLUtility.WorldToUIPosition(position, canvas);
        pooled.Dispose(disposeTime);
        return label;
    }

    public void CreateCriticalText(Vector3 position) => ShowHitText("Critical!!!", FloatingText.CriticalPath, position);

    public void CreateTouchDamageText(int combo, double damage, Vector3 position) =>
        ShowHitText(ComboLines(combo, damage), FloatingText.TouchDamagePath, position);

    /// <summary>Shows the combo and the damage, coloured by the number of the combo's digits.</summary>
    public void CreateComboText(int combo, double damage, Vector3 position) =>
        ShowHitText(ComboLines(combo, damage), FloatingText.ComboPath, position)?.Color =
            QVLUtility.ComboColors[Math.Clamp((int)Math.Log10(combo), 0, QVLUtility.ComboColors.Count - 1)];

    /// <summary>Shows a text for a second, in front of the whole HUD.</summary>
    public Label? CreateFloatText(string content, string path, Vector3 position)
    {
        if (CreateFloatingText(content, path, position, UiCanvasRectTransform, SpecialShotTextSeconds) is not { } label)
            return null;

        label.Object.SetParent(UiCanvasRectTransform.Object, keepWorld: false);
        label.Object.MoveToLast();
        return label;
    }

    public void CreateHeadshotText(Vector3 position) => CreateFloatText("Head Shot!", FloatingText.HeadshotPath, position);

    public void CreateNutshotText(Vector3 position) => CreateFloatText("Nut Shot!", FloatingText.NutshotPath, position);

    private static string ComboLines(int combo, double damage) => damage > 0
        ? $"{Locale.Text(TextIds.Combo, combo)}\n<size=1.5em>{damage.ToSuffixString(DamageDecimals)}</size>"
        : Locale.Text(TextIds.Combo, combo);

    private Label? ShowHitText(string content, string path, Vector3 position) =>
        CreateFloatingText(content, path, position, UiCanvasRectTransform, HitTextSeconds);

    private void CreateFloatingTextPools()
    {
        VTObjectPoolManager.CreateObjectPool(4, FloatingText.ComboPath, FloatingTextContainer);
        VTObjectPoolManager.CreateObjectPool(1, FloatingText.CriticalPath, FloatingTextContainer);
        VTObjectPoolManager.CreateObjectPool(4, FloatingText.TouchDamagePath, FloatingTextContainer);
    }
}
