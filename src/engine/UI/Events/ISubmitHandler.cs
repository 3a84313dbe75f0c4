namespace Tidelark.Engine;

/// <summary>Hears the submit key while its object is the selected one.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
