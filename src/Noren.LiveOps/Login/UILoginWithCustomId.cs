namespace RuraDe.PlayerData;

/// <summary>An input that remembers the last id used to log in.</summary>
public sealed class UILoginWithCustomId : Component
{
    [Designer] internal InputField _inputCustomId = null!;

    public void LoadLastCustomId() => _inputCustomId.Text = LocalDataManager.LoadPlayerPref<string>(LocalDataKey.CustomId) ?? "";

    public void OnBtnLoginWithCustomIdClick()
    {
        if (string.IsNullOrEmpty(_inputCustomId.Text))
            Log.Error("CustomId is empty");
        else
            LocalDataManager.SavePlayerPref(LocalDataKey.CustomId, _inputCustomId.Text);
    }
}
