/*
 * Binds the shared Thief behaviour to animals: arrests and escapes are raised on static
 * notifications, with the thief and its point tag, for spawners to hear.
 */
namespace Level.Thieves;

public sealed class AnimalComponent() : Thief<BuildingUnderAnimal>(ThiefKind.Animal)
{
    public static readonly Notification<AnimalComponent, string> AnimalArrestedHandler = new();
    public static readonly Notification<AnimalComponent, string> AnimalEscapedHandler = new();

    protected override void ReportArrest()
    {
        AnimalArrestedHandler.Raise(this, myPointTag);
        Log.Error("Animal Arrested");
    }

    protected override void ReportEscape() => AnimalEscapedHandler.Raise(this, myPointTag);
}
