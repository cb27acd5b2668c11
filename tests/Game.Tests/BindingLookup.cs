namespace SevenDawns.Game.Tests;

public static class BindingLookup
{
    /// <summary>The binding with this id in the bindings file, such as "padA".</summary>
    public static Binding? FindBinding(this InputAction action, string id) =>
        action.Bindings.FirstOrDefault(binding => binding.Id == id);
}
