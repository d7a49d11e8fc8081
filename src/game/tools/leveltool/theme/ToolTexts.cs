/// <summary>The labels that several windows of the level tool share.</summary>
static class ToolTexts
{
    public static string Preview(bool isRunning) => isRunning ? "미리보기 중지" : "미리보기";

    public static string AllPreview(bool isRunning) => isRunning ? "전체 미리보기 중지" : "전체 미리보기";
}
