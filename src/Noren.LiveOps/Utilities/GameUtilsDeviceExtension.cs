namespace RuraDe;

public static class GameUtilsDeviceExtension
{
    private const int FramesToSettle = 5;

    extension(GameUtils)
    {
        /// <summary>The layer behaves as on a phone wherever it runs.</summary>
        public static bool IsAndroidDevice => true;

        /// <summary>A desktop has no on-screen keyboard to make room for.</summary>
        public static int GetKeyboardHeight(bool includeInput = true) => 0;

        public static T TryAddComponent<T>(SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

        /// <summary>Lays the group out now, and again once what it holds has had time to settle.</summary>
        public static async Task UpdateGroupLayout(LayoutGroup layoutGroup)
        {
            Rebuild(layoutGroup);
            for (var frame = 0; frame < FramesToSettle; frame++)
                await Wait.NextFrame;
            if (layoutGroup.IsAlive())
                Rebuild(layoutGroup);
        }

        /// <summary>Draws nothing: such labels belong to an editor's scene view.</summary>
        public static void DrawLabelOnXY(Transform transform, string msg, Color color, int fontSize = 15)
        {
        }
    }

    private static void Rebuild(LayoutGroup root)
    {
        Layout.Rebuild(root.RectTransform);
        foreach (var group in root.GetComponentsInChildren<LayoutGroup>())
            Layout.Rebuild(group.RectTransform);
    }
}
