using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Modules.DesignPatterns.MVVMs;

/// <summary>Holds values and announces each real change by property name.</summary>
public class BaseModel : INotifyPropertyChanged
{
    // Gauges and timers change every frame; sharing one record per name keeps that free of garbage.
    private static readonly Dictionary<string, PropertyChangedEventArgs> ChangesByName = [];

    public virtual event PropertyChangedEventHandler? PropertyChanged;

    protected virtual void OnPropertyChanged([CallerMemberName] string? propertyName = null) =>
        PropertyChanged?.Invoke(this, ChangeOf(propertyName ?? ""));

    protected bool SetField<T>(ref T field, T value, [CallerMemberName] string? propertyName = null)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        OnPropertyChanged(propertyName);
        return true;
    }

    internal static PropertyChangedEventArgs ChangeOf(string propertyName) =>
        ChangesByName.TryGetValue(propertyName, out var change) ? change : ChangesByName[propertyName] = new(propertyName);
}
