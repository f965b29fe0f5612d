namespace Quorvel.Data;

/// <summary>Groups the rows of the tutorial table by tutorial.</summary>
public sealed class TutorialCollectionConverter : GroupedTableConverter<TutorialEvent.Type, TutorialEvent>
{
    protected override TutorialEvent.Type KeyOf(TutorialEvent record) => record.type;
}
