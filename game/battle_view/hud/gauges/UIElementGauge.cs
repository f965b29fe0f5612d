namespace Quorvel.BattleView;

/// <summary>A gauge of equal segments, which burst as they are lost. A segment stays on while any of its share is left.</summary>
public sealed class UIElementGauge : Component
{
    /// <summary>The template of one segment.</summary>
    internal string _elementPath = "";

    private readonly List<HpBarElementView> _elementsList = [];
    private int _elementCount = 20;
    private double _dCurrentValue = 1;
    private double _dMaxValue = 1;
    private Template? template;

    public IReadOnlyList<HpBarElementView> Elements => _elementsList;

    public double CurrentValue
    {
        get => _dCurrentValue;
        set
        {
            _dCurrentValue = value;
            UpdateGauge(animate: true);
        }
    }

    public double MaxValue
    {
        get => _dMaxValue;
        set
        {
            _dMaxValue = value;
            UpdateGauge(animate: true);
        }
    }

    public int ElementCount
    {
        get => _elementCount;
        set
        {
            _elementCount = Math.Max(value, 0);
            RebuildElements();
            UpdateGauge(animate: true);
        }
    }

    /// <summary>Shows both values without animation.</summary>
    public void SetGauge(double current, double max)
    {
        (_dCurrentValue, _dMaxValue) = (current, max);
        UpdateGauge(animate: false);
    }

    public void UpdateGauge(bool animate)
    {
        var count = _dMaxValue > 0 ? Math.Ceiling(_dCurrentValue / _dMaxValue * _elementCount) : 0;
        for (var i = 0; i < _elementsList.Count; i++)
        {
            if (animate && i >= count)
                _elementsList[i].PlayFadeOutAnimation();
            else
                _elementsList[i].SetIsOn(i < count);
        }
    }

    protected override void OnWake()
    {
        template = Resources.Load<Template>(_elementPath);
        if (template is null)
            Log.Warning("Can not found Hp Element Prefab. Check your Element path.");
        RebuildElements();

        // A hidden gauge is given its values before it first wakes.
        UpdateGauge(animate: false);
    }

    private void RebuildElements()
    {
        for (var i = _elementsList.Count - _elementCount - 1; i >= 0; i--)
        {
            _elementsList[i].Object.Destroy();
            _elementsList.RemoveAt(i);
        }
        while (template is not null && _elementsList.Count < _elementCount)
            _elementsList.Add(template.Instantiate(Object).Require<HpBarElementView>());

        for (var i = 0; i < _elementsList.Count; i++)
        {
            _elementsList[i].Object.SiblingIndex = i;
            StartRoutine(_elementsList[i].UpdateAfterRectChanged());
        }
    }
}
